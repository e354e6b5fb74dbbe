using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.Utils;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>The ghost Phoenix: the other place the Phoenix could take in a play; a tap swaps the two.</summary>
public sealed class GhostPalm : Behaviour, IClickHandler
{
    private GameCard? _phoenix;
    private int? _ghostAlias;
    private IHandController? _controller;

    private IHandController Controller => _controller ??= HandControllerLookup.Of(SceneObject);

    public void SetActiveInCards(int ghostSibling, GameCard phoenix, int? ghostAlias, SceneObject cards)
    {
        SceneObject.SetParent(cards, keepWorldPlacement: false);
        SiblingUtils.SetSibling(SceneObject, ghostSibling);
        _phoenix = phoenix;
        _ghostAlias = ghostAlias;
        SceneObject.SetActive(true);
    }

    public void OnClick(PointerEvent pointer)
    {
        ChangePalmSiblings();
        Controller.MyCardsSlotDoTheLayout();
    }

    /// <summary>The ghost and the Phoenix change places and values; every other card stays where it was.</summary>
    public void ChangePalmSiblings()
    {
        if (_phoenix is null)
            return;
        var phoenixObject = _phoenix.Image.SceneObject;
        var ghostIndex = SceneObject.GetSiblingIndex();
        SceneObject.SetSiblingIndex(phoenixObject.GetSiblingIndex());
        phoenixObject.SetSiblingIndex(ghostIndex);
        foreach (var swapped in new[] { SceneObject, phoenixObject })
        {
            swapped.SetActive(false);
            swapped.SetActive(true);
        }

        (_phoenix.Alias, _ghostAlias) = (_ghostAlias, _phoenix.Alias);
    }
}
