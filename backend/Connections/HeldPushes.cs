using System.Text.Json.Nodes;

namespace Tovrin.Delvora.Backend.Connections;

/// <summary>
/// Pushes for devices that are not connected, as a push service keeps them: the latest
/// <see cref="PerDevice"/> of each device, and at most <see cref="InTotal"/> over all devices, the oldest going
/// first from the device held a push the longest ago. Not thread-safe: the registry calls it under its lock.
/// </summary>
public sealed class HeldPushes
{
    public const int PerDevice = 50;
    public const int InTotal = 10_000;

    private readonly Dictionary<string, (Queue<JsonObject> Pushes, LinkedListNode<string> Turn)> _byDevice = new(StringComparer.Ordinal);
    private readonly LinkedList<string> _longestAgoFirst = new();

    public int Count { get; private set; }

    public void Hold(string deviceToken, JsonObject push)
    {
        if (_byDevice.TryGetValue(deviceToken, out var held))
        {
            _longestAgoFirst.Remove(held.Turn);
            _longestAgoFirst.AddLast(held.Turn);
        }
        else
        {
            held = (new Queue<JsonObject>(), _longestAgoFirst.AddLast(deviceToken));
            _byDevice[deviceToken] = held;
        }

        held.Pushes.Enqueue(push);
        Count++;
        if (held.Pushes.Count > PerDevice)
        {
            held.Pushes.Dequeue();
            Count--;
        }

        while (Count > InTotal)
        {
            var longestAgo = _longestAgoFirst.First!.Value;
            _byDevice[longestAgo].Pushes.Dequeue();
            Count--;
            if (_byDevice[longestAgo].Pushes.Count == 0)
            {
                Take(longestAgo);
            }
        }
    }

    /// <summary>Everything held for the device, oldest first; it holds nothing for it afterwards.</summary>
    public IReadOnlyCollection<JsonObject> Take(string deviceToken)
    {
        if (!_byDevice.Remove(deviceToken, out var held))
        {
            return [];
        }

        _longestAgoFirst.Remove(held.Turn);
        Count -= held.Pushes.Count;
        return held.Pushes;
    }
}
