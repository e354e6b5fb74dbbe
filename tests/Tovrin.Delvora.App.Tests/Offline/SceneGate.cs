using System.Reflection;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>
/// A gate that a test shuts between the offline table and the scene: while it is shut, whatever the table tells the
/// scene waits at it, in order, so that the scene stands still however quickly the computer players move.
/// </summary>
public sealed class SceneGate
{
    private readonly Lock _lock = new();
    private readonly Queue<Action> _held = new();
    private bool _shut;
    private long _othersMessages;

    /// <summary>The other seats' table messages let through so far, the ones the scene's queue counts as handled.</summary>
    public long OthersMessagesLetThrough => Interlocked.Read(ref _othersMessages);

    /// <summary>The table as the scene should see it: every listener it is given is heard through this gate.</summary>
    public ITableActions Around(ITableActions table)
    {
        var proxy = DispatchProxy.Create<ITableActions, TableThroughGate>();
        ((TableThroughGate)(object)proxy).Set(table, this);
        return proxy;
    }

    public void Shut()
    {
        lock (_lock)
            _shut = true;
    }

    /// <summary>What waited goes through first, in its order, before anything new.</summary>
    public void Open()
    {
        lock (_lock)
        {
            while (_held.TryDequeue(out var call))
                call();
            _shut = false;
        }
    }

    private void LetThrough(Action call)
    {
        lock (_lock)
        {
            if (_shut)
                _held.Enqueue(call);
            else
                call();
        }
    }

    private void Counted(Message message)
    {
        if (message.senderId != OfflineTableWorld.UserId)
            Interlocked.Increment(ref _othersMessages);
    }

    public class TableThroughGate : DispatchProxy
    {
        private readonly Dictionary<ICurrentGameTableActionResponsesListener, ICurrentGameTableActionResponsesListener> _gated = [];
        private ITableActions _table = null!;
        private SceneGate _gate = null!;

        internal void Set(ITableActions table, SceneGate gate) => (_table, _gate) = (table, gate);

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            for (var i = 0; i < (args?.Length ?? 0); i++)
            {
                if (args![i] is ICurrentGameTableActionResponsesListener listener)
                    args[i] = Gated(listener);
            }
            try
            {
                return method!.Invoke(_table, args);
            }
            catch (TargetInvocationException failure) when (failure.InnerException is not null)
            {
                throw failure.InnerException;
            }
        }

        private ICurrentGameTableActionResponsesListener Gated(ICurrentGameTableActionResponsesListener listener)
        {
            lock (_gated)
            {
                if (!_gated.TryGetValue(listener, out var gated))
                {
                    gated = DispatchProxy.Create<ICurrentGameTableActionResponsesListener, ListenerThroughGate>();
                    ((ListenerThroughGate)(object)gated).Set(listener, _gate);
                    _gated[listener] = gated;
                }
                return gated;
            }
        }
    }

    public class ListenerThroughGate : DispatchProxy
    {
        private ICurrentGameTableActionResponsesListener _listener = null!;
        private SceneGate _gate = null!;

        internal void Set(ICurrentGameTableActionResponsesListener listener, SceneGate gate) => (_listener, _gate) = (listener, gate);

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            _gate.LetThrough(() =>
            {
                if (args?.FirstOrDefault() is Message message)
                    _gate.Counted(message);
                method!.Invoke(_listener, args);
            });
            return null;
        }
    }
}
