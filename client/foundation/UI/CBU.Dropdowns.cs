using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    public const string DropdownTemplateName = "template";

    /// <summary>The dropdown of a host object and its option list.</summary>
    public sealed class DropdownComponent : Behaviour
    {
        private bool _templateWidthAdjusted;

        public SceneObject? Root { get; set; }

        public Dropdown? DropDown { get; set; }

        public ScrollableContent? Template { get; set; }

        /// <summary>The list takes the dropdown's width once, in the first frame, when the dropdown has been laid out.</summary>
        protected override void OnUpdate()
        {
            if (_templateWidthAdjusted || Root is null || Template is null)
                return;
            _templateWidthAdjusted = true;
            var list = Template.ScrollView.Placement;
            list.SizeDelta = list.SizeDelta with { X = Root.Placement.Size.X };
        }
    }

    /// <summary>A dropdown over the values in their order, each labelled by the label function; picking one hands it over.</summary>
    public static DropdownComponent CreateDropdown<T>(SceneObject host, string name, IReadOnlyList<T> values, Func<T, string> label, Action<T> selected)
    {
        var obj = CreateObject(host, name).WhiteImage();
        var dropdown = obj.AddComponent<Dropdown>();
        dropdown.CaptionText = CreateText(obj, "label", "", null, Alignment.MiddleCenter, true, FontStyle.Normal).GetComponent<Label>();

        var template = CreateScrollableView(obj, DropdownTemplateName, true, true, true);
        var item = CreateObject(template.Content, NoName);
        item.AddComponent<Toggle>();
        dropdown.ItemText = CreateText(item, "Item Label", "", null, Alignment.MiddleCenter, true, FontStyle.Normal).GetComponent<Label>();
        var list = template.ScrollView.Placement;
        list.AnchoredPosition = list.AnchoredPosition with { Y = list.AnchoredPosition.Y - obj.Placement.Size.Y };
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
