using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>
/// Lets a text-sized object grow with its text up to its parent's width: beyond it the object's content-size fitter
/// is switched off and the width held at the parent's, until the text is short enough again.
/// </summary>
public sealed class QuilContentSizeFitter : Behaviour
{
    private Label? _text;
    private ContentSizeFitter? _fitter;

    protected override void OnSetUp()
    {
        _text = SceneObject.GetComponentInChildren<Label>(includeInactive: true);
        _fitter = SceneObject.GetComponent<ContentSizeFitter>();
    }

    protected override void OnEnabled()
    {
        if (_text is not { } text || _fitter is not { } fitter)
            return;
        var preferred = text.GetLayoutSizes(Axis.Horizontal).Preferred;
        if (preferred != Width)
            Width = preferred;
        fitter.Enabled = true;
        HoldAtParentWidth(fitter);
    }

    protected override void OnUpdate()
    {
        if (_text is not { } text || _fitter is not { } fitter)
            return;
        HoldAtParentWidth(fitter);
        if (text.GetLayoutSizes(Axis.Horizontal).Preferred < Width && !fitter.Enabled)
            fitter.Enabled = true;
    }

    private float Width
    {
        get => Placement.Size.X;
        set => Placement.SizeDelta += new System.Numerics.Vector2(value - Placement.Size.X, 0f);
    }

    private void HoldAtParentWidth(ContentSizeFitter fitter)
    {
        var parentWidth = Placement.ParentRect.Width;
        if (Width <= parentWidth)
            return;
        Width = parentWidth;
        fitter.Enabled = false;
    }
}
