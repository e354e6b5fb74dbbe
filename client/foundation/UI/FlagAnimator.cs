using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

/// <summary>
/// Named on/off parameters that a widget's animation follows, as an animator's bool parameters; the engine has no
/// animator of its own, so the table's widgets read their state from here.
/// </summary>
public sealed class FlagAnimator : Component
{
    private readonly Dictionary<string, bool> _defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _values = new(StringComparer.Ordinal);

    /// <summary>Declares a parameter and the value it returns to on a reset.</summary>
    public FlagAnimator WithParameter(string name, bool defaultValue)
    {
        _defaults[name] = defaultValue;
        _values[name] = defaultValue;
        return this;
    }

    public bool GetBool(string name) => _values.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => _values[name] = value;

    public void ResetToDefaults()
    {
        _values.Clear();
        foreach (var (name, value) in _defaults)
            _values[name] = value;
    }
}
