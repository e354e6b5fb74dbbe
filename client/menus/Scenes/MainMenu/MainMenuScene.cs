/*
 * Builds the main menu's object tree in code and then adds the controller that brings it to life.
 * Register ties Build to the scene's name; Build creates the canvas content first and the
 * MainMenuManager last. Each section has its own builder, which places objects through the helpers
 * of MenuForms and takes sizes and colours from MainMenuLook. Buttons get no actions here: the
 * start-up finds objects by name and path and wires them, so renaming or moving an object breaks
 * that lookup. The overlays are built hidden and shown later by the controller.
 */
using System.Numerics;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.MainMenu.MainMenuLook;
using static Tovrin.Delvora.Scenes.MainMenu.MenuForms;
using EngineImage = Tovrin.Engine.Graphics.Image;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>
/// The scene "main_menu": its objects under "Canvas" by the names and paths its behaviours look up, English texts
/// until the language is applied, and the menu's controller on a root of its own. Sibling order is draw order, so
/// the overlays that start hidden come last.
/// </summary>
public static class MainMenuScene
{
    /// <summary>
    /// Name of the root object that carries the controller, next to the canvas and not under it.
    /// </summary>
    public const string ControllerName = "MainMenuManager";

    /// <summary>
    /// Only hands over the Build method; nothing is created until the directory calls it for this
    /// scene.
    /// </summary>
    public static void Register(SceneDirectory scenes) => scenes.Register(AllGamesScenes.MainMenu, Build);

    /// <summary>
    /// The canvas must be complete before the controller is added, because the controller's
    /// start-up looks up the canvas and its objects and ends with an error if one is missing.
    /// </summary>
    public static void Build(Scene scene)
    {
        BuildCanvas(scene);
        var controller = new SceneObject(ControllerName);
        scene.AddRoot(controller);
        controller.AddComponent<MainMenuManager>();
    }

    /// <summary>The scene's objects alone, without the controller that starts the menu.</summary>
    public static void BuildCanvas(Scene scene)
    {
        // The order of these calls is the draw order: the background has to stay first or it would
        // cover the rest, and the four overlays have to stay last to cover the menu when shown.
        var canvas = scene.Canvas;
        BuildBackground(canvas);
        BuildOnlineUsers(canvas);
        BuildProfileAndWelcome(canvas);
        BuildMenuItems(canvas);
        BuildSettings(canvas);
        BuildSocialButtons(canvas);
        BuildScoreChooser(canvas);
        BuildVerifyEmail(canvas);
        BuildLogIn(canvas);
        BuildUserDetailsForm(canvas);
    }

    /// <summary>
    /// Stretched with zero insets, so it fills the canvas whatever its size.
    /// </summary>
    private static void BuildBackground(SceneObject canvas) =>
        CBU.CreateObject(canvas, "Background").Stretched(0f, 0f, 0f, 0f).Image(BackgroundSprite, false);

    /// <summary>
    /// A caption and a counter side by side; the counter shows a dash until a number is written
    /// into it.
    /// </summary>
    private static void BuildOnlineUsers(SceneObject canvas)
    {
        // Hung from the middle of the top edge; the offset is negative because positions grow
        // upwards.
        var panel = Place(CBU.CreateObject(canvas, "OnlineUsersPanel"), new Vector2(0.5f, 1f), new Vector2(0f, -OnlineUsersTop), new Vector2(MenuWidth, OnlineUsersHeight))
            .HorizontallyLayedout(true, true, true, true, 12f);
        // Flexible widths of 3 and 1 share the spare width, so the caption takes three quarters of
        // it and the counter one quarter.
        Text(panel, "Label", "Online users:", BodyTextSize, Cream, Alignment.MiddleRight).FlexibleWidth(3f);
        var container = CBU.CreateObject(panel, "OnlineUsersContainer").FlexibleWidth(1f);
        Text(container, "OnlineUsersCounter", "-", BodyTextSize, Gold, Alignment.MiddleLeft);
    }

    /// <summary>
    /// The profile picture sits in the top left corner, with the greeting filling the gap between
    /// it and the settings button.
    /// </summary>
    private static void BuildProfileAndWelcome(SceneObject canvas)
    {
        // The button is the cream square, and the picture inside is inset by 10 on each side,
        // which leaves the cream visible as a frame.
        var background = Place(CBU.CreateObject(canvas, "UserProfileBackground"), new Vector2(0f, 1f), new Vector2(Margin, -Margin), new Vector2(ProfileSize, ProfileSize))
            .ColouredImage(Cream).Button(true);
        CBU.CreateObject(background, "UserProfile").Stretched(10f, 10f, 10f, 10f).Image(DefaultProfileSprite, true);

        // Starts one margin right of the picture. On a width of 1080 it ends at 1080 - 2 * Margin
        // - SettingsSize, which is one margin left of the settings button, so changing either size
        // keeps the gaps equal.
        var holder = Place(CBU.CreateObject(canvas, "WelcomeTextHolder"), new Vector2(0f, 1f), new Vector2(2f * Margin + ProfileSize, -Margin),
            new Vector2(1080f - 4f * Margin - ProfileSize - SettingsSize, WelcomeHeight));
        Text(holder, "Info", "Welcome to Delvora!", TitleTextSize, Cream, Alignment.MiddleCenter, FontStyle.Bold);
    }

    /// <summary>
    /// The main column of buttons, centred across the canvas and shifted vertically by MenuCentreY.
    /// </summary>
    private static void BuildMenuItems(SceneObject canvas)
    {
        // Names and captions are matched by index, so an entry has to be added, removed or moved
        // in both arrays. The names are for lookups, the captions are what the user reads.
        string[] names = ["Play", "PlayWithFriends", "Offline", "How", "About", "Exit"];
        string[] captions = ["Play online", "With friends", "Offline", "How to play", "About", "Exit"];
        // Six buttons have five gaps between them: 6 * MenuButtonHeight + 5 * MenuSpacing. Taken
        // from the array's length, so a new entry makes the column taller instead of squeezing the
        // buttons.
        var height = names.Length * MenuButtonHeight + (names.Length - 1) * MenuSpacing;
        var items = Place(CBU.CreateObject(canvas, "MenuItems"), new Vector2(0.5f, 0.5f), new Vector2(0f, MenuCentreY), new Vector2(MenuWidth, height))
            .VerticallyLayedout(true, true, true, true, MenuSpacing);
        for (var i = 0; i < names.Length; i++)
        {
            // The first three entries, Play, PlayWithFriends and Offline, are green with white
            // text; the others are cream with dark text. The colour follows the position, so
            // reordering the arrays recolours buttons.
            var colour = i < 3 ? PlayGreen : Cream;
            var textColour = i < 3 ? Color.White : Ink;
            CaptionedButton(items, names[i], captions[i], colour, textColour, MenuTextSize);
        }
    }

    /// <summary>
    /// Three nested objects, where the outer and the innermost share a name: the path to the button
    /// is Settings/Circle/Settings.
    /// </summary>
    private static void BuildSettings(SceneObject canvas)
    {
        var settings = Place(CBU.CreateObject(canvas, "Settings"), new Vector2(1f, 1f), new Vector2(-Margin, -Margin), new Vector2(SettingsSize, SettingsSize));
        var circle = CBU.CreateObject(settings, "Circle").Stretched(0f, 0f, 0f, 0f).ColouredImage(Cream);
        // The icon itself is the button, so the 14 wide rim of the circle around it belongs to no
        // button.
        CBU.CreateObject(circle, "Settings").Stretched(14f, 14f, 14f, 14f).Image(SettingsSprite, true).Button(true);
    }

    /// <summary>
    /// Three equal buttons in a row near the bottom edge, each with a hidden badge for a count.
    /// </summary>
    private static void BuildSocialButtons(SceneObject canvas)
    {
        string[] names = ["Friends", "FriendRequests", "GameRequests"];
        string[] captions = ["Friends", "Friend requests", "Game requests"];
        // What is left of 1080 after two outer margins and the two gaps between three buttons,
        // divided by three. The last button then ends at 1080 - Margin. The gap count is a fixed
        // 2, so a fourth button needs it changed to 3.
        var width = (1080f - 2f * Margin - 2f * SocialSpacing) / names.Length;
        for (var i = 0; i < names.Length; i++)
        {
            // Left edge of button i: Margin for the first, then one width and one gap further for
            // each next one.
            var x = Margin + i * (width + SocialSpacing);
            var button = Place(CBU.CreateObject(canvas, names[i]), new Vector2(0f, 0f), new Vector2(x, SocialBottom), new Vector2(width, SocialButtonHeight))
                .ColouredImage(Cream).Button(true);
            // The label comes first: the menu writes its caption into the first text it finds under the button.
            Text(button, "Text", captions[i], BodyTextSize, Ink, Alignment.MiddleCenter, FontStyle.Bold).Stretched(10f, 10f, 14f, 14f);
            // The badge's own top right corner is pushed a third of its size beyond the button's,
            // so it overlaps the corner and sticks out on both sides.
            var badge = Place(CBU.CreateObject(button, "Badge"), new Vector2(1f, 1f), new Vector2(BadgeSize / 3f, BadgeSize / 3f), new Vector2(BadgeSize, BadgeSize))
                .ColouredImage(BadgeRed);
            Text(badge, "Count", "0", SmallTextSize, Color.White, Alignment.MiddleCenter, FontStyle.Bold);
            // Hidden while the count is still the initial 0; whoever writes a count also has to
            // show the badge.
            badge.SetActive(false);
        }
    }

    /// <summary>
    /// Overlay in which the player picks the score for an online game, or cancels.
    /// </summary>
    private static void BuildScoreChooser(SceneObject canvas)
    {
        var root = Overlay(canvas, "ChooseOnlineScorePanel");
        var panel = Centred(root, "Panel", ScorePanelSize, 24f);
        Text(panel, "Title", "Choose score", TitleTextSize, Ink, Alignment.MiddleCenter, FontStyle.Bold).PreferredHeight(RowHeight);
        // Matched by index with the captions below; the button's name, not its caption, identifies
        // the choice.
        string[] names = ["ButtonScoreAny", "ButtonScore1", "ButtonScore500", "ButtonScore1000"];
        string[] captions = ["Any", "1", "500", "1000"];
        for (var i = 0; i < names.Length; i++)
            CaptionedButton(panel, names[i], captions[i], PlayGreen, Color.White, MenuTextSize).PreferredHeight(ButtonHeight + 20f);
        CaptionedButton(panel, "ButtonCancel", "Cancel", FieldGrey, Ink, BodyTextSize).PreferredHeight(ButtonHeight);
        // Hidden only once its children exist; hiding the root takes the whole panel with it, and
        // showing it brings everything back.
        root.SetActive(false);
    }

    /// <summary>
    /// Overlay asking the user to confirm the e-mail address, with one button to close it and one
    /// to have the mail sent again.
    /// </summary>
    private static void BuildVerifyEmail(SceneObject canvas)
    {
        var root = Overlay(canvas, "VerifyEmailRootPanel");
        var panel = Centred(root, "Panel", VerifyPanelSize, 24f);
        // The two buttons have preferred heights, while the text is flexible and takes the height
        // left over.
        Text(panel, "Info", "Please verify your e-mail address: open the link we sent you.", BodyTextSize, Ink, Alignment.MiddleCenter).FlexibleHeight(2f);
        CaptionedButton(panel, "OkButton", CBU.OkText, PlayGreen, Color.White, BodyTextSize).PreferredHeight(ButtonHeight);
        CaptionedButton(panel, "ResendButton", "Resend verification e-mail", FieldGrey, Ink, BodyTextSize).PreferredHeight(ButtonHeight);
        root.SetActive(false);
    }

    /// <summary>
    /// Overlay with three ways on: Facebook, e-mail with password, or later. The separators are
    /// named "Or (1)" and "Or (2)" so that a lookup by name can tell them apart.
    /// </summary>
    private static void BuildLogIn(SceneObject canvas)
    {
        var root = Overlay(canvas, "LogInRootPanel");
        var panel = Centred(root, "LogInPanel", LogInPanelSize, 18f);
        Text(panel, "Info", "Log in to access the online features", BodyTextSize, Ink, Alignment.MiddleCenter).PreferredHeight(RowHeight + 30f);
        var facebook = CBU.CreateObject(panel, "FBPanel").PreferredHeight(ButtonHeight).HorizontallyLayedout(true, true, true, true, 0f);
        CaptionedButton(facebook, "LogInFBButton", "Log in with Facebook", FacebookBlue, Color.White, BodyTextSize);
        Text(panel, "Or (1)", "or", SmallTextSize, Ink, Alignment.MiddleCenter).PreferredHeight(60f);

        // The sum of the four rows below, two fields, the button row and the 80 high link, plus
        // the three gaps of 14 between them. Adding a row means adding its height and one more gap
        // here.
        var email = CBU.CreateObject(panel, "EmailRegLogin").PreferredHeight(2f * FieldHeight + ButtonHeight + 80f + 3f * 14f)
            .VerticallyLayedout(true, true, false, true, 14f);
        Field(email, "MailInputField", "Email", ContentType.EmailAddress, null);
        Field(email, "PasswordInputField", "Password", ContentType.Password, null);
        var buttons = CBU.CreateObject(email, "Panel").PreferredHeight(ButtonHeight).HorizontallyLayedout(true, true, true, true, 14f);
        CaptionedButton(buttons, "Login", "Log in", PlayGreen, Color.White, BodyTextSize);
        CaptionedButton(buttons, "Register", "Register", Cream, Ink, BodyTextSize);
        // The image is fully transparent, so the button has an area but only its text is seen.
        var forgot = CBU.CreateObject(email, "ForgotPasswordButton").PreferredHeight(80f).ImageEmpty(Color.White.WithAlpha(0f)).Button(true);
        Text(forgot, "Text", "Forgot password?", SmallTextSize, CBU.BlueTextClickable, Alignment.MiddleCenter);

        Text(panel, "Or (2)", "or", SmallTextSize, Ink, Alignment.MiddleCenter).PreferredHeight(60f);
        CaptionedButton(panel, "LaterButton", "Later", FieldGrey, Ink, BodyTextSize).PreferredHeight(ButtonHeight);
        root.SetActive(false);
    }

    /// <summary>
    /// Overlay for the username and the name. Both panels use the same child names, such as
    /// "InputField" and "ErrorText", so a child has to be looked up through its panel.
    /// </summary>
    private static void BuildUserDetailsForm(SceneObject canvas)
    {
        var root = Overlay(canvas, "UserDetailsSettingsRootPanel");
        var form = Centred(root, "Form", DetailsFormSize, 16f);
        Text(form, "Title", "Please provide the required information", TitleTextSize, Ink, Alignment.MiddleCenter, FontStyle.Bold).PreferredHeight(RowHeight + 40f);
        // Room for a general error: empty and hidden until there is a message.
        var info = Text(form, "GeneralInfo", "", SmallTextSize, ErrorRed, Alignment.MiddleCenter).PreferredHeight(70f);
        info.SetActive(false);

        var username = FieldPanel(form, "UsernamePanel");
        Text(username, "Label", "Username", BodyTextSize, Ink, Alignment.MiddleLeft, FontStyle.Bold).PreferredHeight(60f);
        Field(username, "InputField", "Username", ContentType.Standard, 30);
        // The error text is already written and only hidden, so showing it is a matter of
        // activating the object.
        Text(username, "ErrorText", "Username already exists, please provide a different one", SmallTextSize, ErrorRed, Alignment.MiddleLeft)
            .PreferredHeight(70f).SetActive(false);
        Text(username, "RequiredText", "Required", SmallTextSize, Ink, Alignment.MiddleRight).PreferredHeight(44f);

        var name = FieldPanel(form, "FriendlyNamePanel");
        Text(name, "Label", "Name", BodyTextSize, Ink, Alignment.MiddleLeft, FontStyle.Bold).PreferredHeight(60f);
        Field(name, "InputField", "Name", ContentType.Standard, 50);
        Text(name, "ErrorText", "Invalid name", SmallTextSize, ErrorRed, Alignment.MiddleLeft).PreferredHeight(70f).SetActive(false);
        Text(name, "RequiredText", "Required", SmallTextSize, Ink, Alignment.MiddleRight).PreferredHeight(44f);

        var buttons = CBU.CreateObject(form, "Buttons").PreferredHeight(ButtonHeight).HorizontallyLayedout(true, true, true, true, 14f);
        CaptionedButton(buttons, "Later", "Later", FieldGrey, Ink, BodyTextSize);
        // Save starts out not pressable, and whatever checks the fields has to enable it.
        CaptionedButton(buttons, "Save", "Save", PlayGreen, Color.White, BodyTextSize).GetComponent<Button>()!.Interactable = false;
        root.SetActive(false);
    }

    /// <summary>
    /// Height of label 60, field, error 70 and hint 44 plus three gaps of 6, which is FieldHeight +
    /// 192. The error's share is counted even while it is hidden, so showing it does not make the
    /// panel outgrow its height.
    /// </summary>
    private static SceneObject FieldPanel(SceneObject form, string name) =>
        CBU.CreateObject(form, name).PreferredHeight(60f + FieldHeight + 70f + 44f + 3f * 6f).VerticallyLayedout(true, true, false, true, 6f);

    /// <summary>
    /// A null limit sets no maximum length here, as for e-mail and password; the details form
    /// passes 30 and 50.
    /// </summary>
    private static SceneObject Field(SceneObject parent, string name, string placeholder, ContentType type, int? limit)
    {
        // The change callback does nothing and the start text is empty, so the typed text has to
        // be read from the field or listened to later.
        var field = CBU.CreateInputField(parent, type, placeholder, _ => { }, "", true, true, limit).PreferredHeight(FieldHeight);
        // The field is created without a name of its own, and lookups by path need this one.
        field.Name = name;
        field.GetComponent<EngineImage>()!.Color = FieldGrey;
        // Inactive labels are included, so one that is hidden at this moment gets the same size,
        // alignment and insets as the visible one.
        foreach (var label in field.GetComponentsInChildren<Label>(includeInactive: true))
        {
            label.MaxSize = BodyTextSize;
            label.Alignment = Alignment.MiddleLeft;
            label.SceneObject.Stretched(6f, 6f, 20f, 20f);
        }
        return field;
    }
}
