using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Widgets;

/// An on/off control; its Graphic (a checkmark) is shown only while on.
public sealed class Toggle : Selectable, IClickHandler
{
    private bool _isOn = true;
    private Graphic? _graphic;

    public Signal<bool> ValueChanged { get; private set; } = new();

    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    /// Setting a new value tells the listeners; setting the same value does nothing.
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetIsOnWithoutNotify(value);
            ValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool on)
    {
        _isOn = on;
        ShowGraphic();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    private void ShowGraphic()
    {
        if (_graphic is not null)
            _graphic.Enabled = _isOn;
    }
}
