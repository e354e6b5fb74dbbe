/*
 * Builds a vertically scrolling list and reports when it gets to its bottom. CreateScrollableView
 * nests three objects, the scroll view, a clipping viewport and the column that holds the entries,
 * and wraps them in a ScrollableContent. That wrapper listens to the scroll view's position and
 * turns the stream of changes into single arrivals.
 */
using System.Numerics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    /// <summary>A vertical scroll list that tells once each time the user reaches its end.</summary>
    public sealed class ScrollableContent
    {
        /// <summary>Below this vertical position (1 at the top, 0 at the bottom) the list is at its end.</summary>
        public const float EndPosition = 0.05f;

        private bool _atTheEnd;

        public ScrollableContent(SceneObject scrollView, SceneObject viewPort, SceneObject content)
        {
            ScrollView = scrollView;
            ViewPort = viewPort;
            Content = content;
            scrollView.GetComponent<ScrollView>()?.ValueChanged.AddListener(OnScrolled);
        }

        /// <summary>Raised once per arrival at the bottom, armed again only above the end.</summary>
        public event EventHandler? OnScrollEndListeners;

        public SceneObject ScrollView { get; }

        public SceneObject ViewPort { get; }

        public SceneObject Content { get; }

        /// <summary>
        /// A move to 0.04 raises the event and further moves below 0.05 stay silent; 0.06 arms it
        /// again, while exactly 0.05 changes nothing.
        /// </summary>
        private void OnScrolled(Vector2 position)
        {
            if (position.Y < EndPosition && !_atTheEnd)
            {
                // Set before the event, so a handler that moves the list and lands here again
                // can't raise it twice.
                _atTheEnd = true;
                OnScrollEndListeners?.Invoke(this, EventArgs.Empty);
            }
            else if (position.Y > EndPosition && _atTheEnd)
                _atTheEnd = false;
        }
    }

    public static ScrollableContent CreateScrollableView(SceneObject parent, string name, bool controlHeight, bool forceExpandHeight, bool forDropdown)
    {
        var obj = CreateObject(parent, name).WhiteImage();
        var scroll = obj.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.Movement = MovementType.Elastic;
        scroll.Elasticity = 0.1f;
        scroll.Inertia = true;
        scroll.DecelerationRate = 0.135f;
        scroll.ScrollSensitivity = 1f;

        var viewport = CreateObject(obj, "viewport").WhiteImage().Stretched(0f, 0f, 0f, 0f).Masked(false);
        // In a dropdown the viewport's own column sizes the content; otherwise the content hangs
        // from the top edge and takes its preferred height.
        if (forDropdown)
            viewport.VerticallyLayedout(true, true, true, true, 0f);
        var content = CreateObject(viewport, "content").VerticallyLayedout(controlHeight, true, forceExpandHeight, true, 0f);
        if (!forDropdown)
            content.ContentSizeFitter(Tovrin.Engine.Layout.FitMode.Unconstrained, Tovrin.Engine.Layout.FitMode.PreferredSize).StretchedHorizontallyTop(0f, 0f);
        scroll.Viewport = viewport;
        scroll.Content = content;
        // The wrapper looks up the ScrollView component on obj, so it is built after that
        // component is added; otherwise no scrolling would be heard.
        return new ScrollableContent(obj, viewport, content);
    }
}
