using System.Globalization;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Models;

/// <summary>One of the three other seats, with its widgets.</summary>
public sealed class OtherGamePlayer : GamePlayer
{
    public const string CurrentFlag = "Current";

    private readonly OtherGamePlayerSceneData _sceneData;

    public OtherGamePlayer(ParticipantDetails participant, byte globalSeat, PovSeat povSeat, OtherGamePlayerSceneData sceneData)
        : base(participant, globalSeat, povSeat, participant.Details.power, participant.Details.level, sceneData.Time) =>
        _sceneData = sceneData;

    public SceneObject Root => _sceneData.Root;

    public SceneObject BombObj => _sceneData.BombObj;

    public SceneObject CardCountBackImage => _sceneData.CardsCountBackImage;

    public Label CardsCount => _sceneData.CardsCount;

    public Label NameText => _sceneData.NameText;

    public Label PowerText => _sceneData.Power;

    public Label LevelText => _sceneData.Level;

    public Image ProfilePic => _sceneData.ProfilePic;

    /// <summary>
    /// The seat's badges after the model took the power and level of the game's end record; the participant keeps
    /// them too, so that a seat made again from it (a seat change) shows them and not those it joined with.
    /// </summary>
    public void ShowPowerAndLevel()
    {
        User.Details.power = Power;
        User.Details.level = Level;
        _sceneData.Power.Content = Power.ToString(CultureInfo.InvariantCulture);
        _sceneData.Level.Content = Level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the participant's name, level and power on the seat's widgets, then makes the seat.</summary>
    public static OtherGamePlayer CreateAndLoad(ParticipantDetails participant, byte globalSeat, PovSeat povSeat, OtherGamePlayerSceneData sceneData)
    {
        sceneData.NameText.Content = participant.Details.name ?? "";
        sceneData.Level.Content = participant.Details.level.ToString(CultureInfo.InvariantCulture);
        sceneData.Power.Content = participant.Details.power.ToString(CultureInfo.InvariantCulture);
        return new OtherGamePlayer(participant, globalSeat, povSeat, sceneData);
    }

    public void SetTichuActive(bool active) => SetMarker(_sceneData.TichuObj, active);

    public void SetGrandActive(bool active) => SetMarker(_sceneData.GrandTichuObj, active);

    public void SetBombActive(bool active) => SetMarker(_sceneData.BombObj, active);

    public void SetPanelActiveness() => _sceneData.Panel.SetActive(IsAnyActive());

    /// <summary>Whether a marker is itself set visible, whatever its parents show.</summary>
    public bool IsAnyActive() => _sceneData.BombObj.ActiveSelf || _sceneData.GrandTichuObj.ActiveSelf || _sceneData.TichuObj.ActiveSelf;

    public void AnimateWhiteFading(bool current) => _sceneData.WhiteFadingAnimator.SetBool(CurrentFlag, current);

    public void ResetWhiteFadingAnimation() => _sceneData.WhiteFadingAnimator.ResetToDefaults();

    private void SetMarker(SceneObject marker, bool active)
    {
        marker.SetActive(active);
        SetPanelActiveness();
    }
}
