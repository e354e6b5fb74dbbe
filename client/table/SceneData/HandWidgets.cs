using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The hand widgets' behaviours on the scene's objects and on the card template, as the scene data sets them.</summary>
public static class HandWidgets
{
    /// <summary>The main table: its cards in one centred row.</summary>
    public static void AddRowLayout(SceneObject table, float spacing) => table.AddComponent(new QuilLayout { spacing = spacing });

    /// <summary>The hand: a sorted drop target of many cards, laid out in one centred row.</summary>
    public static void AddHandSlot(SceneObject hand, float spacing)
    {
        hand.AddComponent(new Slot { Sort = true, OneChild = false });
        AddRowLayout(hand, spacing);
    }

    /// <summary>A give slot: a drop target of one card, unsorted.</summary>
    public static void AddGiveSlot(SceneObject slot) => slot.AddComponent(new Slot { OneChild = true, Sort = false });

    /// <summary>The ghost Phoenix: tapped, it trades places with the real one; it is never dragged.</summary>
    public static void AddGhost(SceneObject ghost) => ghost.AddComponent<GhostPalm>();

    /// <summary>A card image: tapped to select, dragged during the exchange.</summary>
    public static void AddCardBehaviour(SceneObject card) => card.AddComponent<DragDrop>();

    /// <summary>The row's next layout places its cards at once rather than sliding them.</summary>
    public static void PlaceAtOnce(SceneObject row)
    {
        if (row.GetComponent<QuilLayout>() is { } layout)
            layout.newanimation = false;
    }
}
