using Tovrin.Engine.Logging;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Animation;

/// Named bool and trigger parameters driving looks. A trigger stays set until a look consumes it or it is reset.
/// Using a parameter that was never added logs a warning and changes nothing.
public sealed class Animator : Behaviour
{
    private Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private Dictionary<string, bool> _boolDefaults = new(StringComparer.Ordinal);
    private HashSet<string> _triggers = new(StringComparer.Ordinal);
    private HashSet<string> _setTriggers = new(StringComparer.Ordinal);
    private List<AnimatorLook> _looks = [];

    public IReadOnlyList<AnimatorLook> Looks => _looks;

    public void AddBool(string name, bool defaultValue = false)
    {
        _bools[name] = defaultValue;
        _boolDefaults[name] = defaultValue;
    }

    public void AddTrigger(string name) => _triggers.Add(name);

    public void AddLook(AnimatorLook look) => _looks.Add(look);

    public bool GetBool(string name) => Known(_bools.ContainsKey(name), name) && _bools[name];

    public void SetBool(string name, bool value)
    {
        if (Known(_bools.ContainsKey(name), name))
            _bools[name] = value;
    }

    public void SetTrigger(string name)
    {
        if (Known(_triggers.Contains(name), name))
            _setTriggers.Add(name);
    }

    public void ResetTrigger(string name) => _setTriggers.Remove(name);

    public bool IsTriggerSet(string name) => _setTriggers.Contains(name);

    /// True once for a set trigger: it is cleared as it is read.
    public bool ConsumeTrigger(string name) => _setTriggers.Remove(name);

    /// Every bool back to its default, every trigger cleared, every look started over.
    public void ResetToDefaults()
    {
        foreach (var (name, value) in _boolDefaults)
            _bools[name] = value;
        _setTriggers.Clear();
        RestartLooks();
    }

    protected override void OnEnabled() => RestartLooks();

    protected override void OnUpdate()
    {
        foreach (var look in _looks)
            look.Animate(this, Host.Time.DeltaTime);
    }

    protected internal override void OnCopied(CopyMap map)
    {
        _bools = new Dictionary<string, bool>(_bools, StringComparer.Ordinal);
        _boolDefaults = new Dictionary<string, bool>(_boolDefaults, StringComparer.Ordinal);
        _triggers = new HashSet<string>(_triggers, StringComparer.Ordinal);
        _setTriggers = new HashSet<string>(_setTriggers, StringComparer.Ordinal);
        _looks = [.. _looks];
    }

    private void RestartLooks()
    {
        foreach (var look in _looks)
            look.Restart(this);
    }

    private bool Known(bool known, string name)
    {
        if (!known)
            EngineLog.Warning(Hosting.EngineHost.LogTag, $"The animator on '{Owner?.Path}' has no parameter '{name}'.");
        return known;
    }
}
