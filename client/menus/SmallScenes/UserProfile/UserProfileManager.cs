/*
 * Copies the signed-in user's data into the profile page once, at scene start. OnStart gets the
 * user from CurrentUserDetails, derives level, fill and experience from the player's statistics
 * through LevelEvaluator, and then adds one StatItemObjectManager row per named statistic. Later
 * changes to the user do not show until the scene is loaded again. The widget properties must be
 * set before OnStart runs; the picture is the one it can do without.
 */
using System.Globalization;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.UserProfile;

/// <summary>
/// The controller of "user_profile": shows the signed-in user's picture, names, level, power and statistics once,
/// when the scene starts; Escape or Back returns to the menu. Its widgets are set by the scene data.
/// </summary>
public sealed class UserProfileManager : Behaviour
{
    private static readonly CallingMethod StartMethod = new(typeof(UserProfileManager).FullName!, nameof(OnStart), nameof(OnStart));

    public Image? profilePic { get; set; }
    public Label? username { get; set; }
    public Label? friendlyName { get; set; }
    public Image? filledLevel { get; set; }
    public Label? totalExp { get; set; }
    public Label? powerRating { get; set; }
    public Label? level { get; set; }

    public void sceneLoad(string sceneName) => Host.Scenes.Load(sceneName);

    protected override void OnStart()
    {
        var statsPanel = SceneUtils.GetSceneObject(UserProfileScene.StatsPanelName);
        // Looked up before the user is checked, so a missing template throws even when nobody is
        // signed in.
        var statItem = ResourcesUtils.LoadTemplate(UserProfileScene.StatItemTemplate)
                       ?? throw new InvalidOperationException("No template named " + UserProfileScene.StatItemTemplate);
        var current = CurrentUserDetails.CurrentUserInstance;
        if (current.IsEmpty())
        {
            // With no user, the page keeps the texts it was built with and gets no rows; Back
            // still works, since OnUpdate does not depend on this.
            LogManager.LogError(StartMethod, "UserProfileManager: null Current user details");
            return;
        }
        var user = current.Get();

        // A user without a picture keeps the image the scene was built with.
        if (user.PicSprite is { } picture && profilePic is not null)
            profilePic.Sprite = picture;
        var stats = user.PlayerStats;
        var userLevel = LevelEvaluator.GetLevel(stats);
        friendlyName!.Content = user.Name ?? "";
        username!.Content = "@" + user.Username;
        level!.Content = Decimal(userLevel);
        powerRating!.Content = Decimal(user.Power);
        // The bar and the text below both come from the same stats object, so they describe the
        // same moment.
        filledLevel!.FillAmount = LevelEvaluator.GetPercentage(stats);
        // The experience so far against the experience at which the next level starts.
        totalExp!.Content = Decimal(LevelEvaluator.GetExp(stats)) + " / " + Decimal(LevelEvaluator.GetGlobalExpForLevel((uint)userLevel));

        // The configured language decides the names of the statistics; rows appear in the order in
        // which the list yields them.
        foreach (var stat in PlayerStatsListWithNames.GetFrom(stats, LanguageConfig.GetConfiguredLanguage()))
        {
            var row = statItem.Instantiate(statsPanel);
            // The template must carry this component on its root object, not on a child.
            var manager = row.GetComponent<StatItemObjectManager>()!;
            manager.SetDescription(stat.Name);
            manager.SetValue(Decimal(stat.Value));
            row.Placement.LocalScale = System.Numerics.Vector3.One;
        }
    }

    protected override void OnUpdate()
    {
        if (Host.BackPressed)
            sceneLoad(AllGamesScenes.MainMenu);
    }

    /// <summary>
    /// Two overloads, so that unsigned and signed 64-bit values both print without a narrowing
    /// cast. The invariant culture gives plain digits on any device: 12500 becomes "12500".
    /// </summary>
    private static string Decimal(ulong value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
}
