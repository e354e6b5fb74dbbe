/*
 * Holds the shared measures, text sizes and colours for building the menu, so that a change here
 * reaches each place that uses them. Lengths are in canvas units, and colour parts run from 0 to 1
 * with alpha last. Numbers and sprite names are constants; vectors and colours cannot be, so they
 * are read-only statics.
 */
using System.Numerics;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>The main menu's sizes and colours, in one place, on the 1080 x 1920 portrait canvas.</summary>
internal static class MainMenuLook
{
    public const string BackgroundSprite = "Main Menu Table";
    public const string DefaultProfileSprite = "profile_default";
    public const string SettingsSprite = "settings_gear";

    public const float Margin = 30f;
    public const float ProfileSize = 170f;
    public const float SettingsSize = 130f;
    public const float WelcomeHeight = 170f;
    public const float OnlineUsersHeight = 70f;
    /// <summary>
    /// Equals Margin + WelcomeHeight + Margin (30 + 170 + 30), but is written as a number, so it
    /// does not follow when those change.
    /// </summary>
    public const float OnlineUsersTop = 230f;

    public const float MenuWidth = 680f;
    public const float MenuButtonHeight = 130f;
    /// <summary>
    /// Six buttons of 130 with five gaps of 26 need 780 + 130 = 910 units of height.
    /// </summary>
    public const float MenuSpacing = 26f;
    public const float MenuCentreY = 60f;

    public const float SocialButtonHeight = 140f;
    public const float SocialBottom = 24f;
    public const float SocialSpacing = 24f;
    public const float BadgeSize = 64f;

    /// <summary>
    /// Centred on the 1080 wide canvas, this leaves 90 units on each side. The log-in panel and the
    /// details form both take their width from it.
    /// </summary>
    public const float PanelWidth = 900f;
    public const float FieldHeight = 110f;
    public const float RowHeight = 100f;
    public const float ButtonHeight = 110f;

    public const int MenuTextSize = 54;
    public const int TitleTextSize = 48;
    public const int BodyTextSize = 40;
    public const int SmallTextSize = 32;

    public static readonly Vector2 ScorePanelSize = new(820f, 980f);
    public static readonly Vector2 VerifyPanelSize = new(860f, 560f);
    public static readonly Vector2 LogInPanelSize = new(PanelWidth, 1380f);
    public static readonly Vector2 DetailsFormSize = new(PanelWidth, 1120f);

    public static readonly Color Cream = new(0.98f, 0.96f, 0.9f, 1f);
    public static readonly Color Ink = new(0.16f, 0.16f, 0.16f, 1f);
    public static readonly Color Light = new(0.96f, 0.96f, 0.92f, 1f);
    public static readonly Color Gold = new(0.93f, 0.76f, 0.3f, 1f);
    /// <summary>The play buttons take the forms' submit colour, so that going on looks the same everywhere.</summary>
    public static readonly Color PlayGreen = CBU.SubmitButtonColor;
    public static readonly Color BadgeRed = new(0.86f, 0.16f, 0.16f, 1f);
    public static readonly Color FacebookBlue = new(0.23f, 0.35f, 0.6f, 1f);
    public static readonly Color ErrorRed = new(0.85f, 0.1f, 0.1f, 1f);
    /// <summary>
    /// Black at 55 percent opacity, so what lies behind stays partly visible.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    public static readonly Color FieldGrey = new(0.92f, 0.92f, 0.92f, 1f);

    /// <summary>Behind the code-built panels, so that their white rows and buttons stand out.</summary>
    public static readonly Color PanelGrey = new(0.86f, 0.87f, 0.85f, 1f);

    public const float PersonRowHeight = 150f;
}
