using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    public const string DropdownTemplateName = "template";

    private static readonly Color OptionGap = new(0.75f, 0.75f, 0.75f, 1f);

    /// <summary>The dropdown of a host object and its option list.</summary>
    public sealed class DropdownComponent : Behaviour
    {
        private bool _listPlaced;

        public SceneObject? Root { get; set; }

        public Dropdown? DropDown { get; set; }

        public ScrollableContent? Template { get; set; }

        /// <summary>
        /// Once the dropdown has been laid out (its first frame), the list hangs below it, as wide as it, with every
        /// option a row as tall as the dropdown itself: readable, and over the form rather than in its rows.
        /// </summary>
        protected override void OnUpdate()
        {
            if (_listPlaced || Root is null || Template is null || DropDown is null || Root.Placement.Size.Y <= 0f)
                return;
            _listPlaced = true;
            var list = Template.ScrollView.Placement;
            list.AnchorMin = new Vector2(0f, 0f);
            list.AnchorMax = new Vector2(1f, 0f);
            list.Pivot = new Vector2(0.5f, 1f);
            list.AnchoredPosition = Vector2.Zero;
            list.SizeDelta = new Vector2(0f, Root.Placement.Size.Y * Math.Max(1, DropDown.Options.Count));
        }
    }

    /// <summary>A dropdown over the values in their order, each labelled by the label function; picking one hands it over.</summary>
    public static DropdownComponent CreateDropdown<T>(SceneObject host, string name, IReadOnlyList<T> values, Func<T, string> label, Action<T> selected)
    {
        var obj = CreateObject(host, name).WhiteImage();
        var dropdown = obj.AddComponent<Dropdown>();
        dropdown.CaptionText = CreateText(obj, "label", "", null, Alignment.MiddleCenter, true, FontStyle.Normal).GetComponent<Label>();

        var template = CreateScrollableView(obj, DropdownTemplateName, true, true, true);
        // Grey between white rows: the options read as rows apart from one another and from the form under them.
        template.ScrollView.GetComponent<Image>()!.Color = OptionGap;
        template.ViewPort.Stretched(3f, 3f, 3f, 3f).GetComponent<Image>()!.Color = OptionGap;
        template.Content.GetComponent<Tovrin.Engine.Layout.VerticalLayoutGroup>()!.Spacing = 3f;
        var item = CreateObject(template.Content, NoName).WhiteImage();
        item.AddComponent<Toggle>();
        dropdown.ItemText = CreateText(item, "Item Label", "", null, Alignment.MiddleCenter, true, FontStyle.Normal).GetComponent<Label>();
        template.ScrollView.SetActive(false);
        dropdown.Template = template.ScrollView;

        dropdown.AddOptions(values.Select(label));
        dropdown.ValueChanged.AddListener(index => selected(values[index]));

        var component = host.GetOrAddComponent<DropdownComponent>();
        component.Root = obj;
        component.DropDown = dropdown;
        component.Template = template;
        return component;
    }
}
