/*
 * Builds the settings panel from scratch for the present sign-in state. ShowSettings lays out the
 * common rows, then asks the log-in manager which account section to add; the user record only
 * decides how much of that section can be filled. Changes that affect the whole panel go through a
 * local refresh that destroys the root and calls ShowSettings again. Name edits and privacy saves
 * update their own widgets in place. Where no record is available yet, the panel listens for one
 * and rebuilds when it comes, and the root's destruction ends the listening.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using Tovrin.Engine.Layout;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>
/// The full-screen settings panel: sound and language, then the account section of whoever is signed in. The panel
/// is rebuilt whole (never patched) when the language changes, a sign-in brings a record, or the user logs out.
/// </summary>
public static partial class SettingsComponent
{
    public const string RootName = "SettingsRoot";
    /// <summary>
    /// DestroyCurrentInstance finds the panel by this path, so the root must stay directly under
    /// the canvas with this name.
    /// </summary>
    public const string RootPath = CBU.CanvasName + "/" + RootName;
    public const string PanelName = "Settings";
    public const string BackgroundSprite = "Main Menu Table";
    public const string BackArrowSprite = "back_arrow";
    public const int MaxRows = 15;

    private const float BackButtonWidth = 160f;
    private const float BackButtonHeight = 70f;
    private const float BackButtonInset = 14f;

    /// <summary>
    /// A null user means that no record is at hand, not that nobody is signed in; the log-in
    /// manager decides that.
    /// </summary>
    public static void ShowSettings(MainMenuManager manager, CurrentUserDetails? user)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var root = CBU.CreateObject(manager.Canvas, RootName).Stretched(0f, 0f, 0f, 0f).Image(BackgroundSprite, false);
        // The old root goes first, so two panels do not share the name that the lookup uses, and
        // its listener for a record is removed with it.
        void Refresh(CurrentUserDetails? next)
        {
            root.Destroy();
            ShowSettings(manager, next);
        }

        // The dark arrow sits on a light plate: on the green table alone it could hardly be found.
        var plate = CBU.CreateObject(root, "BackPlate").WithAnchor(0f, 1f, 0f, 1f).WithPivot(0f, 1f)
            .SizeDelta(BackButtonWidth, BackButtonHeight).WithAnchorPosition(BackButtonInset, -BackButtonInset).ColouredImage(SettingsLook.Plate);
        CBU.CreateImageButton(plate, BackArrowSprite, true).Stretched(8f, 8f, 20f, 20f).OnClick(root.Destroy);

        var settings = CBU.CreateObject(root, PanelName).WhiteImage()
            .VerticallyLayedout(true, true, true, true, SettingsLook.RowSpacing, SettingsLook.PanelPadding, Alignment.MiddleCenter);
        Title(settings, "General", language.MainMenuSettingsGeneralTitle);
        // The switch shows sound on, the opposite of the mute flag: Mute false gives a switch that
        // is on.
        ToggleRow(settings, language.MainMenuSettingsSound, new SettingsSoundToggleAction(manager).Act, !Gaming.Managers.SoundManager.Mute);
        // Captions are read from the language while the panel is built, so a new language needs a
        // full rebuild, with the same record.
        ButtonRow(settings, language.LanguageName, new LanguageSelectionButtonAction(manager, () => Refresh(user)).Act, true);
        Title(settings, "Account", language.MainMenuSettingsAccountTitle);

        var logIn = manager.LogInManager;
        var current = logIn.IsLoggedIn() ? logIn.GetCurrentUser() : null;
        // Nobody logged in, no user held and an anonymous user all lead to the log-in button; the
        // null test must come first because the other two read the value.
        if (current is null || current.IsEmpty() || current.Get().IsAnonymous)
            ShowSettingsForAnonymous(settings, manager, root, user, language, Refresh);
        else
            ShowSettingsForKnownUser(settings, manager, user, language, Refresh);

        // Depends on the number of children, so it has to come after the last row is added.
        settings.StretchAccordingToChildCount(MaxRows, MathF.Round(BackButtonHeight, MidpointRounding.ToEven));
    }

    /// <summary>Destroys the panel when one is open (after the account was deleted).</summary>
    public static void DestroyCurrentInstance() => EngineHost.Current.Scenes.Find(RootPath)?.Destroy();

    /// <summary>
    /// The panel stays up behind the log-in; if that brings a record, the rebuild replaces this
    /// section with the account's own rows.
    /// </summary>
    public static void ShowSettingsForAnonymous(
        SceneObject settings, MainMenuManager manager, SceneObject root, CurrentUserDetails? user, ILanguage language, Action<CurrentUserDetails?> refresh)
    {
        CBU.CreateColoredButton(settings, language.LogIn, CBU.SubmitButtonColor, CBU.SubmitButtonTextColor, manager.ShowAuthRootPanel);
        RebuildWhenARecordArrives(manager, root, refresh);
    }

    public static void ShowSettingsForKnownUser(
        SceneObject settings, MainMenuManager manager, CurrentUserDetails? user, ILanguage language, Action<CurrentUserDetails?> refresh)
    {
        var method = PreferencesHelper.GetLastLoggedInMethod();
        // The record's e-mail is preferred, then the one held by the sign-in. It may still be
        // null: the row below then shows an empty text, and the password form receives the null.
        var email = user?.Email ?? manager.LogInManager.GetCurrentUser().MapOr(signedIn => signedIn.Email, null);
        // The last log-in method stored in the preferences decides only whether the e-mail row is
        // shown.
        if (method.IsPresent() && method.Get() == LogInMethod.Email)
            CBU.CreateText(settings, "Email", email ?? "", null, Alignment.MiddleCenter, true, FontStyle.Normal).GetComponent<Label>()!.MaxSize = SettingsLook.RowTextSize;

        if (user is null)
            // Only what the sign-in knows until the record comes; then the panel shows the account's own rows.
            RebuildWhenARecordArrives(manager, settings.Parent!, refresh);
        else
        {
            // Each part of the record may be missing: a null username, name or settings object
            // leaves out its rows.
            AddNameRows(settings, manager, user);
            if (user.Settings is { } saved)
                AddPrivacyRows(settings, manager, saved, language);
        }

        ButtonRow(settings, language.MainMenuSettingsChangePassword, new ChangePasswordSettingsButtonAction(manager, email).Act, true);
        // The action runs this only after a successful sign-out. The null record keeps the old
        // account's details out of the rebuilt panel, and ShowSettings picks the section anew. The
        // language is read again when the message is shown.
        ButtonRow(settings, language.MainMenuSettingsLogOut, new LogOutButtonAction(manager, () => manager.AddToQueue(() =>
        {
            refresh(null);
            CBU.CreateInfoPanel(LanguageConfig.GetConfiguredLanguage().MainMenuSettingsLogOutSuccessMessage);
        })).Act, true);
        ButtonRow(settings, language.MainMenuSettingsDeleteAccount, new DeleteAccountButtonAction(manager).Act, true);
    }

    private static void AddNameRows(SceneObject settings, MainMenuManager manager, CurrentUserDetails user)
    {
        if (user.Username is { } username)
        {
            var label = EditableText(settings, "Username", "@" + username);
            label.OnClick(new EditableUsernameClickAction(manager, username,
                changed => manager.AddToQueue(() => label.GetComponent<Label>()!.Content = "@" + changed)).Act);
        }
        if (user.Name is { } name)
        {
            var label = EditableText(settings, "Name", name);
            label.OnClick(new EditableNameClickAction(manager, name,
                changed => manager.AddToQueue(() => label.GetComponent<Label>()!.Content = changed)).Act);
        }
    }

    /// <summary>
    /// The switches change a copy while the record's own settings stay as last saved, so Save can
    /// be enabled by comparing the two. With friend requests saved as on, switching them off
    /// enables Save and switching them back on disables it. This relies on Equals comparing values,
    /// since these are separate objects.
    /// </summary>
    private static void AddPrivacyRows(SceneObject settings, MainMenuManager manager, Models.Settings saved, ILanguage language)
    {
        var state = new State();
        var copy = state.Privacy.Settings = Models.Settings.CopyFrom(saved);
        void Changed(Action change)
        {
            change();
            // The button is stored only after the rows are built, so it may still be null here.
            if (state.SaveButton is { } save)
                save.Interactable = !copy.Equals(saved);
        }

        ToggleRow(settings, language.MainMenuSettingsPublicProfile,
            on => Changed(() => copy.ProfileVisibility = on ? ProfileVisibility.PUBLIC : ProfileVisibility.PRIVATE), copy.ProfileVisibility == ProfileVisibility.PUBLIC);
        ToggleRow(settings, language.MainMenuSettingsAllowFriendRequests,
            on => Changed(() => copy.AllowFriendRequests = on), copy.AllowFriendRequests);
        ToggleRow(settings, language.MainMenuSettingsAllowGameInvites,
            on => Changed(() => copy.AllowGameInvites = on), copy.AllowGameInvites);

        var saveRow = ButtonRow(settings, language.Save, () =>
        {
            // The switches stay usable during the request, so what was sent is fixed here. If
            // invites are sent as off and switched on before the reply, the saved settings become
            // off, the copy says on, and Save stays enabled for the unsent change.
            var sent = Models.Settings.CopyFrom(copy);
            SaveSettingsCloudFunction.Save(new SaveSettingsRequestDTO(sent.ProfileVisibility, sent.AllowFriendRequests, sent.AllowGameInvites), manager.Backend)
                .ContinueWith(task => manager.AddToQueue(() =>
                {
                    // A failure or a cancellation changes nothing: the switches and Save stay as they are.
                    if (!task.IsCompletedSuccessfully)
                        return;
                    // This is the settings object of the user record itself, so the record takes
                    // the new values too, and later comparisons start from them.
                    saved.ApplyFrom(sent);
                    if (state.SaveButton is { } save)
                        save.Interactable = !copy.Equals(saved);
                }), TaskScheduler.Default);
        }, false);
        // Save was created disabled, which matches a copy that still equals the saved settings.
        state.SaveButton = saveRow.GetComponentInChildren<Button>();
    }

    /// <summary>A name the user can tap to change, in the clickable blue.</summary>
    private static SceneObject EditableText(SceneObject settings, string name, string text)
    {
        var obj = CBU.CreateText(settings, name, text, CBU.BlueTextClickable, Alignment.MiddleCenter, true, FontStyle.Normal).Button(true);
        obj.GetComponent<Label>()!.MaxSize = SettingsLook.RowTextSize;
        return obj;
    }

    private static void Title(SceneObject settings, string name, string text) =>
        CBU.CreateText(settings, name, text, SettingsLook.TitleColour, Alignment.MiddleLeft, true, FontStyle.Bold).GetComponent<Label>()!.MaxSize = SettingsLook.TitleSize;

    /// <summary>A settings row whose switch keeps to a square box at the end, on a grey that shows against the panel.</summary>
    private static SceneObject ToggleRow(SceneObject settings, string text, Action<bool> changed, bool on)
    {
        var row = CBU.CreateSettingsToggleItem(settings, text, changed, on);
        // With forced expansion off, the flexible widths decide: the label (1) takes the spare
        // width and the switch (0) keeps its preferred size.
        row.GetComponent<HorizontalLayoutGroup>()!.ChildForceExpandWidth = false;
        // The child names here and below must match those that CreateSettingsToggleItem gives; a
        // child that is not found ends in a null reference exception.
        var label = row.FindChild("ref")!.FlexibleWidth(1f).GetComponent<Label>()!;
        (label.Alignment, label.MaxSize) = (Alignment.MiddleLeft, SettingsLook.RowTextSize);
        var toggle = row.FindChild("toggle-obj")!.AsLayoutElement(preferredWidth: SettingsLook.ToggleSize, flexibleWidth: 0f);
        toggle.FindChild("background")!.Stretched(SettingsLook.ToggleInset, SettingsLook.ToggleInset, 0f, 0f).GetComponent<Image>()!.Color = SettingsLook.ToggleBox;
        return row;
    }

    /// <summary>A settings row whose button reads as one: a tinted plate with a margin, its caption no larger than the rows' text.</summary>
    private static SceneObject ButtonRow(SceneObject settings, string text, Action click, bool interactable)
    {
        var row = CBU.CreateSettingsButton(settings, text, click, interactable).Padding(0f, 0f, SettingsLook.ButtonInset, SettingsLook.ButtonInset);
        // The row is the outer object; the tinted image sits on the button's own object inside it,
        // so the padding shows as a margin around the plate.
        var button = row.GetComponentInChildren<Button>()!;
        button.SceneObject.GetComponent<Image>()!.Color = SettingsLook.ButtonPlate;
        button.SceneObject.GetComponentInChildren<Label>()!.MaxSize = SettingsLook.RowTextSize;
        return row;
    }

    /// <summary>
    /// Call it at most once per root: PreDestroy holds a single action, and a second call would
    /// replace the removal of the first handler. ShowSettings keeps to this, as each build reaches
    /// at most one of the two callers.
    /// </summary>
    private static void RebuildWhenARecordArrives(MainMenuManager manager, SceneObject root, Action<CurrentUserDetails?> refresh)
    {
        // Kept in a variable so that the same delegate is added and later removed. It queues the
        // rebuild instead of running it inside the event.
        EventHandler<CurrentUserDetails> handler = (_, record) => manager.AddToQueue(() => refresh(record));
        manager.OnCurrentUserFetchedAfterLoginListeners += handler;
        var behaviour = root.GetComponent<SettingsBehaviour>() ?? root.AddComponent<SettingsBehaviour>();
        // Without this the manager would keep the handler of a destroyed panel, and a later
        // sign-in would open the settings again.
        behaviour.PreDestroy = () => manager.OnCurrentUserFetchedAfterLoginListeners -= handler;
    }
}
