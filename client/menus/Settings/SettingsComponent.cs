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
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>
/// The full-screen settings panel: sound and language, then the account section of whoever is signed in. The panel
/// is rebuilt whole (never patched) when the language changes, a sign-in brings a record, or the user logs out.
/// </summary>
public static partial class SettingsComponent
{
    public const string RootName = "SettingsRoot";
    public const string RootPath = CBU.CanvasName + "/" + RootName;
    public const string PanelName = "Settings";
    public const string BackgroundSprite = "Main Menu Table";
    public const string BackArrowSprite = "back_arrow";
    public const int MaxRows = 15;

    private const float BackButtonWidth = 160f;
    private const float BackButtonHeight = 70f;
    private const float BackButtonInset = 14f;

    public static void ShowSettings(MainMenuManager manager, CurrentUserDetails? user)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var root = CBU.CreateObject(manager.Canvas, RootName).Stretched(0f, 0f, 0f, 0f).Image(BackgroundSprite, false);
        void Refresh(CurrentUserDetails? next)
        {
            root.Destroy();
            ShowSettings(manager, next);
        }

        CBU.CreateImageButton(root, BackArrowSprite, true).WithAnchor(0f, 1f, 0f, 1f).WithPivot(0f, 1f)
            .SizeDelta(BackButtonWidth, BackButtonHeight).WithAnchorPosition(BackButtonInset, -BackButtonInset).OnClick(root.Destroy);

        var settings = CBU.CreateObject(root, PanelName).WhiteImage()
            .VerticallyLayedout(true, true, true, true, 0f, new EnginePadding(5f, 5f, 5f, 5f), Alignment.MiddleCenter);
        CBU.CreateText(settings, "General", language.MainMenuSettingsGeneralTitle, null, Alignment.MiddleLeft, true, FontStyle.Bold);
        CBU.CreateSettingsToggleItem(settings, language.MainMenuSettingsSound, new SettingsSoundToggleAction(manager).Act, !Gaming.Managers.SoundManager.Mute);
        CBU.CreateSettingsButton(settings, language.LanguageName, new LanguageSelectionButtonAction(manager, () => Refresh(user)).Act, true);
        CBU.CreateText(settings, "Account", language.MainMenuSettingsAccountTitle, null, Alignment.MiddleLeft, true, FontStyle.Bold);

        var logIn = manager.LogInManager;
        var current = logIn.IsLoggedIn() ? logIn.GetCurrentUser() : null;
        if (current is null || current.IsEmpty() || current.Get().IsAnonymous)
            ShowSettingsForAnonymous(settings, manager, root, user, language, Refresh);
        else
            ShowSettingsForKnownUser(settings, manager, user, language, Refresh);

        settings.StretchAccordingToChildCount(MaxRows, MathF.Round(BackButtonHeight, MidpointRounding.ToEven));
    }

    /// <summary>Destroys the panel when one is open (after the account was deleted).</summary>
    public static void DestroyCurrentInstance() => EngineHost.Current.Scenes.Find(RootPath)?.Destroy();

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
        var email = user?.Email ?? manager.LogInManager.GetCurrentUser().MapOr(signedIn => signedIn.Email, null);
        if (method.IsPresent() && method.Get() == LogInMethod.Email)
            CBU.CreateText(settings, "Email", email ?? "", null, Alignment.MiddleCenter, true, FontStyle.Normal);

        if (user is null)
            // Only what the sign-in knows until the record comes; then the panel shows the account's own rows.
            RebuildWhenARecordArrives(manager, settings.Parent!, refresh);
        else
        {
            AddNameRows(settings, manager, user);
            if (user.Settings is { } saved)
                AddPrivacyRows(settings, manager, saved, language);
        }

        CBU.CreateSettingsButton(settings, language.MainMenuSettingsChangePassword, new ChangePasswordSettingsButtonAction(manager, email).Act, true);
        CBU.CreateSettingsButton(settings, language.MainMenuSettingsLogOut, new LogOutButtonAction(manager, () => manager.AddToQueue(() =>
        {
            refresh(null);
            CBU.CreateInfoPanel(LanguageConfig.GetConfiguredLanguage().MainMenuSettingsLogOutSuccessMessage);
        })).Act, true);
        CBU.CreateSettingsButton(settings, language.MainMenuSettingsDeleteAccount, new DeleteAccountButtonAction(manager).Act, true);
    }

    private static void AddNameRows(SceneObject settings, MainMenuManager manager, CurrentUserDetails user)
    {
        if (user.Username is { } username)
        {
            var label = CBU.CreateText(settings, "Username", "@" + username, null, Alignment.MiddleCenter, true, FontStyle.Normal).Button(true);
            label.OnClick(new EditableUsernameClickAction(manager, username,
                changed => manager.AddToQueue(() => label.GetComponent<Label>()!.Content = "@" + changed)).Act);
        }
        if (user.Name is { } name)
        {
            var label = CBU.CreateText(settings, "Name", name, null, Alignment.MiddleCenter, true, FontStyle.Normal).Button(true);
            label.OnClick(new EditableNameClickAction(manager, name,
                changed => manager.AddToQueue(() => label.GetComponent<Label>()!.Content = changed)).Act);
        }
    }

    private static void AddPrivacyRows(SceneObject settings, MainMenuManager manager, Models.Settings saved, ILanguage language)
    {
        var state = new State();
        var copy = state.Privacy.Settings = Models.Settings.CopyFrom(saved);
        void Changed(Action change)
        {
            change();
            if (state.SaveButton is { } save)
                save.Interactable = !copy.Equals(saved);
        }

        CBU.CreateSettingsToggleItem(settings, language.MainMenuSettingsPublicProfile,
            on => Changed(() => copy.ProfileVisibility = on ? ProfileVisibility.PUBLIC : ProfileVisibility.PRIVATE), copy.ProfileVisibility == ProfileVisibility.PUBLIC);
        CBU.CreateSettingsToggleItem(settings, language.MainMenuSettingsAllowFriendRequests,
            on => Changed(() => copy.AllowFriendRequests = on), copy.AllowFriendRequests);
        CBU.CreateSettingsToggleItem(settings, language.MainMenuSettingsAllowGameInvites,
            on => Changed(() => copy.AllowGameInvites = on), copy.AllowGameInvites);

        var saveRow = CBU.CreateSettingsButton(settings, language.Save, () =>
        {
            var sent = Models.Settings.CopyFrom(copy);
            SaveSettingsCloudFunction.Save(new SaveSettingsRequestDTO(sent.ProfileVisibility, sent.AllowFriendRequests, sent.AllowGameInvites), manager.Backend)
                .ContinueWith(task => manager.AddToQueue(() =>
                {
                    // A failure or a cancellation changes nothing: the switches and Save stay as they are.
                    if (!task.IsCompletedSuccessfully)
                        return;
                    saved.ApplyFrom(sent);
                    if (state.SaveButton is { } save)
                        save.Interactable = !copy.Equals(saved);
                }), TaskScheduler.Default);
        }, false);
        state.SaveButton = saveRow.GetComponentInChildren<Button>();
    }

    private static void RebuildWhenARecordArrives(MainMenuManager manager, SceneObject root, Action<CurrentUserDetails?> refresh)
    {
        EventHandler<CurrentUserDetails> handler = (_, record) => manager.AddToQueue(() => refresh(record));
        manager.OnCurrentUserFetchedAfterLoginListeners += handler;
        var behaviour = root.GetComponent<SettingsBehaviour>() ?? root.AddComponent<SettingsBehaviour>();
        behaviour.PreDestroy = () => manager.OnCurrentUserFetchedAfterLoginListeners -= handler;
    }
}
