/*
 * Works out a control's state on demand from its press flag, the hovered object and the current
 * selection, and fades a graphic towards that state's colour. Pointer events only set or clear the
 * flag; each update reads State again and restarts the fade when the wanted colour has changed.
 * Disabling the control clears both the press and the fade.
 */
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Widgets;

/// A control the user presses: it reacts only while interactable, enabled, live and in no group that stops
/// interaction, and tints its target graphic by its state.
public abstract class Selectable : Behaviour, ISelectable, IPointerPressHandler
{
    private bool _pressed;
    /// <summary>
    /// False until the first tint after enabling or copying, which is then applied at once instead
    /// of faded in.
    /// </summary>
    private bool _tintStarted;
    private Color _fadeFrom;
    private Color _fadeTo;
    private float _fadeElapsed;

    public bool Interactable { get; set; } = true;
    public StateColors Colors { get; set; } = StateColors.Default;

    /// The graphic tinted by state; the object's own graphic unless set.
    public Graphic? TargetGraphic { get; set; }

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    public SelectionState State
    {
        get
        {
            if (!IsInteractable)
                return SelectionState.Disabled;
            var hovered = IsUnder(Host.Pointer.Hovered);
            // A press counts only while the pointer is over the control: dragging off drops the
            // pressed look, and coming back before the release restores it.
            if (_pressed && hovered)
                return SelectionState.Pressed;
            if (hovered)
                return SelectionState.Highlighted;
            return Host.Selection.Selected == SceneObject ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    public virtual void OnPointerPressed(PointerEvent pointer) => _pressed = true;

    public virtual void OnPointerReleased(PointerEvent pointer) => _pressed = false;

    /// <summary>
    /// Keeps a graphic that was set before attaching.
    /// </summary>
    internal override void Attached() => TargetGraphic ??= SceneObject.GetComponent<Graphic>();

    protected override void OnUpdate() => UpdateTint();

    protected override void OnDisabled()
    {
        // A release may not arrive while disabled, so the press must not survive until the control
        // is enabled again.
        _pressed = false;
        _tintStarted = false;
        if (TargetGraphic is { } graphic)
            graphic.Tint = Colors.Disabled;
    }

    private void UpdateTint()
    {
        if (TargetGraphic is not { } graphic)
            return;
        var target = Colors.For(State);
        target = new Color(target.R * Colors.Multiplier, target.G * Colors.Multiplier, target.B * Colors.Multiplier, target.A * Colors.Multiplier);
        if (!_tintStarted || target != _fadeTo)
        {
            // A change in mid-fade starts from the tint now shown, so the colour doesn't jump.
            _fadeFrom = _tintStarted ? graphic.Tint : target;
            _fadeTo = target;
            _fadeElapsed = 0f;
            _tintStarted = true;
        }
        _fadeElapsed += Host.Time.UnscaledDeltaTime;
        // A fade time of zero or less finishes at once and avoids the division.
        var progress = Colors.FadeSeconds <= 0f ? 1f : _fadeElapsed / Colors.FadeSeconds;
        graphic.Tint = Color.Lerp(_fadeFrom, _fadeTo, progress);
    }

    private bool IsUnder(SceneObject? obj)
    {
        // Walks up the parents, so hovering a child such as a label counts as hovering the
        // control.
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o == SceneObject)
                return true;
        }
        return false;
    }

    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        _pressed = false;
        _tintStarted = false;
    }
}
