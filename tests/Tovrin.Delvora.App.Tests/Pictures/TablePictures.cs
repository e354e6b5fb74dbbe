using Tovrin.Delvora.Utils;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.App.Tests.Pictures;

/// <summary>What a picture of the table must show, found through the table's own objects wherever they are laid out.</summary>
internal static class TablePictures
{
    /// <summary>Every card of the hand shows its light face, with its art, where the layout put it.</summary>
    public static void HandIsDrawn(ScreenPicture picture, SceneObject hand, int? count = null)
    {
        var cards = hand.Children.Where(card => card.ActiveInHierarchy).ToList();
        if (count is { } expected)
            Assert.Equal(expected, cards.Count);
        foreach (var card in cards)
        {
            picture.AssertMostlyLight(card, "a card of the hand");
            picture.AssertShows(card, "a card of the hand");
        }
    }

    /// <summary>Each button is drawn in its own colour with its caption on it.</summary>
    public static void ButtonsAreDrawn(ScreenPicture picture, params SceneObject[] buttons)
    {
        foreach (var button in buttons)
        {
            picture.AssertMostly(button, button.GetComponent<Button>()!.TargetGraphic!.Color, button.Name);
            picture.AssertShows(button, button.Name);
        }
    }

    /// <summary>
    /// What a player must see at a moment that a whole-game test saves, taken from the table as it stands when the
    /// moment comes, and looked for in the picture of the frame drawn next.
    /// </summary>
    public static Action<ScreenPicture> WhatTheMomentShows(string moment, SceneObject canvas)
    {
        // The end screen covers the table, and any cards left in the hand with it.
        var hand = moment == "end-screen" ? [] : SceneUtils.GetFrom(canvas, "MyCardsSlot").Children.Where(card => card.ActiveInHierarchy).ToList();
        var handAreas = hand.Select(card => card.Placement.CanvasBounds).ToList();
        var buttons = moment == "deal8" ? new[] { "GrandButton", "ContinueButton" }.Select(name => SceneUtils.GetFrom(canvas, name)).ToList() : [];
        var buttonAreas = buttons.Select(button => (button.Name, button.Placement.CanvasBounds, button.GetComponent<Button>()!.TargetGraphic!.Color)).ToList();
        var endScreen = moment == "end-screen" ? SceneUtils.GetFrom(canvas, "EndGameScreen").Placement.CanvasBounds : (Rect?)null;
        return picture =>
        {
            if (moment == "deal8")
                Assert.Equal(8, handAreas.Count);
            foreach (var card in handAreas)
            {
                picture.AssertMostlyLight(picture.AreaOf(card), "a card of the hand");
                picture.AssertShows(picture.AreaOf(card), "a card of the hand");
            }
            foreach (var (name, area, colour) in buttonAreas)
            {
                picture.AssertMostly(picture.AreaOf(area), colour, name);
                picture.AssertShows(picture.AreaOf(area), name);
            }
            if (endScreen is { } screen)
                picture.AssertShows(picture.AreaOf(screen), "the end screen");
        };
    }
}
