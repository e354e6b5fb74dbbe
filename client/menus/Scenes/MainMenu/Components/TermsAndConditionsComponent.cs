using System.Globalization;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.Delvora.Web;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The first-run screen: the terms, the privacy policy and the analytics consent; Accept is its only way out.</summary>
public static class TermsAndConditionsComponent
{
    public const string ScreenName = "TermsAndConditionsScreen";

    private static readonly Color32 Dim = new(0, 0, 0, 137);
    private static readonly Color SubtleSubmit = new(0.8f, 0.93f, 0.86f, 1f);
    private const float ToggleSize = 40f;

    /// <summary>Switches the backend's analytics and crash reports to the consent; set by the app with its backend.</summary>
    public static Action<bool> ApplyAnalyticsConsent { get; set; } = _ => { };

    public static SceneObject Create(SceneObject canvas, ILanguage language)
    {
        var screen = CBU.CreateObject(canvas, ScreenName).Stretched(0f, 0f, 0f, 0f).ImageColor(Dim);
        screen.AddComponent<ClickAbsorber>();
        var size = canvas.Placement.Size;
        LogManager.Info(CallingMethod.Current(), "Screen height: " + size.Y.ToString(CultureInfo.InvariantCulture));
        LogManager.Info(CallingMethod.Current(), "Screen width: " + size.X.ToString(CultureInfo.InvariantCulture));

        // The texts keep a margin from the panel's sides, as in the menu's other forms.
        var content = CBU.CreateObject(screen, "Content").WhiteImage().VerticallyLayedout(true, true, true, true, 0f, new EnginePadding(24f, 24f, 12f, 12f))
            .SizeDelta(500f, 800f).WithAnchorPosition(0f, 0f).Scale(1.8f, 1.8f, 1f);
        CBU.CreateText(content, "Description", language.TermsAndConditionsInitialScreenText, null, Alignment.MiddleCenter, true, FontStyle.Normal, maxFontSize: 35)
            .FlexibleHeight(4f);

        var links = CBU.CreateObject(content, CBU.NoName).HorizontallyLayedout(true, true, true, true, 0f);
        CBU.CreateButton(links, language.TermsAndConditions, () => OpenPage(BuildSettings.TermsPage), true, CBU.BlueTextClickable);
        CBU.CreateButton(links, language.PrivacyPolicy, () => OpenPage(BuildSettings.PrivacyPage), true, CBU.BlueTextClickable);

        var consent = false;
        var analytics = CBU.CreateObject(content, "Analytics consent").HorizontallyLayedout(true, true, true, true, 0f, new EnginePadding(10f, 10f, 0f, 0f));
        // A square box in the row's middle, however tall the row: stretched with it, an unticked box was a bare grey bar.
        var holder = CBU.CreateObject(analytics, "toggle-holder").AsLayoutElement(preferredWidth: 50f, flexibleWidth: 0f);
        var toggle = CBU.CreateToggle(holder, on => consent = on, false)
            .WithAnchor(0.5f, 0.5f, 0.5f, 0.5f).WithPivot(0.5f, 0.5f).SizeDelta(ToggleSize, ToggleSize).WithAnchorPosition(0f, 0f);
        // An unticked box is as white as the screen; the settings' grey lets the user find it.
        toggle.FindChild("background")!.GetComponent<Image>()!.Color = SettingsLook.ToggleBox;
        CBU.CreateText(analytics, "Text", language.AnalyticsConsentDescription, null, Alignment.MiddleLeft, true, FontStyle.Normal, maxFontSize: 24)
            .AsLayoutElement(preferredWidth: 450f);

        CBU.CreateColoredButton(content, language.Accept, SubtleSubmit, CBU.DefaultTextColor, () => Accept(screen, consent));
        return screen;
    }

    private static void OpenPage(string url) => WebPageOpener.Desktop.OpenOrShowAddress(url, text => CurrentMenuController.ShowErrorToast(text));

    private static void Accept(SceneObject screen, bool consent)
    {
        PreferencesHelper.SetBool(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED, true);
        PreferencesHelper.SetBool(PreferenceKeys.ANALYTICS_CONSENT, consent);
        PreferencesHelper.Store.Save();
        screen.Destroy();
        Task.Run(() =>
        {
            ApplyAnalyticsConsent(consent);
            LogManager.Info(CallingMethod.Current(), string.Format(CultureInfo.InvariantCulture, "Analytics consent: {0}", consent));
        });
    }
}
