/*
 * OnClick toggles between Show and Hide. Show puts a blocker and then a filled copy of Template
 * under the scene's canvas, in that order so the list draws above the blocker. A toggle in the
 * list leads to Pick, a click on the blocker to Hide. A non-null _list is what counts as expanded,
 * so Hide clears both references after destroying the objects. Changes to the value or the options
 * end in RefreshCaption.
 */
using System.Numerics;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Widgets;

/// A caption showing the chosen option; a click opens a copy of Template over everything, with one copy of the
/// template's item per option. Picking an option or tapping anywhere outside the list closes it.
/// ValueChanged is raised only when the value really changes.
public sealed class Dropdown : Selectable, IClickHandler
{
    public const string ListName = "Dropdown List";
    public const string BlockerName = "Blocker";

    private List<string> _options = [];
    private int _value;
    private SceneObject? _list;
    private SceneObject? _blocker;

    public Label? CaptionText { get; set; }

    /// The option list as built, kept inactive; it is copied each time the list opens.
    public SceneObject? Template { get; set; }

    /// The label of the item inside the template; the item is its nearest object with a toggle.
    public Label? ItemText { get; set; }

    public Signal<int> ValueChanged { get; private set; } = new();
    public IReadOnlyList<string> Options => _options;
    public bool IsExpanded => _list is not null;

    public int Value
    {
        get => _value;
        set
        {
            // The inner Max keeps the upper bound at 0 when there are no options, since Clamp
            // throws if it falls below the lower one. With three options, 7 becomes 2.
            var clamped = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            if (clamped == _value)
                return;
            SetValueWithoutNotify(clamped);
            ValueChanged.Invoke(clamped);
        }
    }

    public void SetValueWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
        RefreshCaption();
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        RefreshCaption();
    }

    /// <summary>
    /// The value returns to 0 without raising ValueChanged.
    /// </summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshCaption();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (IsExpanded || Template is null || ItemText is null)
            return;
        var canvas = (SceneObject.Scene ?? throw new InvalidOperationException($"{this} is in no scene.")).Canvas;
        _blocker = MakeBlocker(canvas);
        // Taken from the template in its own place, because its local values would mean something
        // else under the canvas.
        var bounds = Template.Placement.CanvasBounds;
        _list = Template.Copy(out var map);
        _list.Name = ListName;
        _list.SetParent(canvas, keepWorldPlacement: false);
        PlaceAt(_list, bounds);
        var firstLabel = map.Map(ItemText);
        var item = ItemOf(firstLabel);
        for (var i = 0; i < _options.Count; i++)
        {
            // The item that came with the list serves the first option; the others are copies of
            // it.
            var (copy, label) = i == 0 ? (item, firstLabel) : CopyItem(item, firstLabel);
            label.Content = _options[i];
            if (copy.GetComponent<Toggle>() is { } toggle)
            {
                toggle.SetIsOnWithoutNotify(i == _value);
                // The loop variable is shared by all the lambdas, so each needs its own copy;
                // otherwise every pick would see the final count.
                var index = i;
                toggle.ValueChanged.AddListener(_ => Pick(index));
            }
        }
        if (_options.Count == 0)
            item.SetActive(false);
        // An inactive template gives an inactive copy, so its components go live only now, with
        // the labels and toggles filled in.
        _list.SetActive(true);
    }

    public void Hide()
    {
        _list?.Destroy();
        _blocker?.Destroy();
        _list = null;
        _blocker = null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Hide();
    }

    protected override void OnDestroyed() => Hide();

    /// <summary>
    /// A copied dropdown starts closed. If it kept these references, it would count as expanded and
    /// its Hide would destroy the original's list.
    /// </summary>
    internal override void ResetCopiedState()
    {
        base.ResetCopiedState();
        _list = null;
        _blocker = null;
    }

    /// <summary>
    /// Gives the copy its own list, so adding or clearing options on one dropdown leaves the other
    /// alone.
    /// </summary>
    protected internal override void OnCopied(CopyMap map) => _options = [.. _options];

    /// <summary>
    /// Closes first, so ValueChanged listeners find the list gone. Picking the current option only
    /// closes it.
    /// </summary>
    private void Pick(int index)
    {
        Hide();
        Value = index;
    }

    private static (SceneObject Item, Label Label) CopyItem(SceneObject item, Label label)
    {
        var copy = item.Copy(out var map);
        // SetParent appends, which keeps the items in option order.
        copy.SetParent(item.Parent!, keepWorldPlacement: false);
        return (copy, map.Map(label));
    }

    /// <summary>
    /// Without a toggle above the label, the label's own object is the item.
    /// </summary>
    private static SceneObject ItemOf(Label label) => label.SceneObject.GetComponentInParent<Toggle>()?.SceneObject ?? label.SceneObject;

    private void RefreshCaption()
    {
        if (CaptionText is not null)
            CaptionText.Content = _options.Count > 0 ? _options[_value] : "";
    }

    private SceneObject MakeBlocker(SceneObject canvas)
    {
        var blocker = new SceneObject(BlockerName);
        blocker.SetParent(canvas, keepWorldPlacement: false);
        blocker.Placement.Stretch(0f, 0f, 0f, 0f);
        blocker.AddComponent(new Image { Color = Color.Clear });
        blocker.AddComponent(new ClickRelay(Hide));
        return blocker;
    }

    /// <summary>
    /// Expects the object to be a direct child of the canvas: with anchors and pivot at zero, the
    /// bounds' corner and size can be written as they are.
    /// </summary>
    private static void PlaceAt(SceneObject obj, Rect canvasBounds)
    {
        var p = obj.Placement;
        p.AnchorMin = p.AnchorMax = p.Pivot = Vector2.Zero;
        p.LocalScale = Vector3.One;
        p.LocalRotation = 0f;
        p.AnchoredPosition = canvasBounds.Min;
        p.SizeDelta = canvasBounds.Size;
    }
}
