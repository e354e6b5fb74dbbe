using System.Globalization;
using System.Numerics;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>
/// Lays a row of cards out centred on its container, at once or with a frame-stepped move; a raised card (local y
/// exactly <see cref="RaisedY"/>) stays raised. It lays out only when the row changes, so that it never cuts
/// short the moves it starts.
/// </summary>
public sealed class QuilLayout : LayoutGroup
{
    public const float RaisedY = 30f;
    private const float MoveSpeed = 10f;

    /// <summary>The distance between the centres of neighbouring cards.</summary>
    public float spacing;

    /// <summary>Lay out with the frame-stepped move.</summary>
    public bool newanimation;

    /// <summary>The layout pass lays the row out when it changes.</summary>
    public bool doAutomaticLayout = true;

    protected override bool LaysOutOnlyOnChange => true;

    /// <summary>The x of the child at sibling index k in a row of n: the row centred on 0, index 0 at the left.</summary>
    public static float XOf(int k, int n, float spacing)
    {
        var h = n % 2 == 1 ? spacing : spacing / 2f;
        var x0 = -spacing * (n / 2) - h;
        return x0 + (k + 1) * spacing;
    }

    /// <summary>The height a card keeps through a layout: raised only when it stands exactly raised.</summary>
    public static float KeptY(float y) => y == RaisedY ? RaisedY : 0f;

    public void CalculateLayoutInputVertical()
    {
        if (!doAutomaticLayout)
            return;
        if (newanimation)
            DoTheNewAnimation();
        else
            DoTheLayout();
    }

    public void DoTheLayout()
    {
        var children = Row();
        if (children.Count == 1)
        {
            children[0].Placement.LocalPosition = Vector2.Zero;
            return;
        }

        for (var k = 0; k < children.Count; k++)
        {
            var child = children[k];
            child.Placement.LocalPosition = new Vector2(XOf(k, children.Count, spacing), KeptY(child.Placement.LocalPosition.Y));
        }
    }

    public void DoTheNewAnimation()
    {
        var children = Row();
        if (children.Count == 1)
        {
            MoveTo(children[0], Vector2.Zero);
            return;
        }

        for (var k = 0; k < children.Count; k++)
        {
            var child = children[k];
            // The ghost Phoenix keeps its place in the count but stays where the Phoenix placement put it.
            if (child.HasComponent<DragDrop>())
                MoveTo(child, new Vector2(XOf(k, children.Count, spacing), KeptY(child.Placement.LocalPosition.Y)));
        }
    }

    /// <summary>Lays the row out after a Phoenix placement: the Phoenix goes up or down, the others move along x only.</summary>
    public void DoTheLayoutWithPalm(bool palmIsToBeUp)
    {
        var children = Row();
        if (children.Count == 1)
        {
            children[0].Placement.LocalPosition = Vector2.Zero;
            return;
        }

        for (var k = 0; k < children.Count; k++)
        {
            var child = children[k];
            var x = XOf(k, children.Count, spacing);
            var card = child.GetComponent<DragDrop>();
            if (card is null)
                MoveTo(child, new Vector2(x, KeptY(child.Placement.LocalPosition.Y)));
            else if (card.Card?.Value == CardInformation.PhoenixNumber)
                MoveTo(child, new Vector2(x, palmIsToBeUp ? RaisedY : 0f));
            else
                CardMoves.Start(child, CardMoves.CardClickAnimationOnXOnly(child, x));
        }
    }

    protected override void CalculateLayoutInput(Axis axis)
    {
        SetLayoutInput(axis, LayoutSizes.None);
        if (axis == Axis.Vertical)
            CalculateLayoutInputVertical();
    }

    protected override void ArrangeChildren(Axis axis)
    {
    }

    private static void MoveTo(SceneObject child, Vector2 end) =>
        CardMoves.Start(child, CardMoves.CardClickAnimation(child, child.Placement.LocalPosition, end, MoveSpeed));

    private IReadOnlyList<SceneObject> Row()
    {
        var children = SceneObject.Children;
        LogManager.Log(CallingMethod.Current(), "Container width: " + Placement.Size.X.ToString(CultureInfo.InvariantCulture));
        return children;
    }
}
