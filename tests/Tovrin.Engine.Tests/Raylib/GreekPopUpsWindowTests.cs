/*
 * Draws pop-ups built by the client's own UI code, with Greek texts, and compares each picture
 * with a stored reference. Each test hands WindowScenes a reference name and a callback that fills
 * the scene. The window comes from the collection's fixture, so these tests share it with the
 * other window tests.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Widgets;
using Xunit.Abstractions;

namespace Tovrin.Engine.Tests.Raylib;

/// The client's code-built pop-ups, in Greek, as the window draws them.
[Collection(WindowCollection.Name)]
public sealed class GreekPopUpsWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    /// <summary>
    /// The qualified name is needed because plain Greek means this field inside the class.
    /// </summary>
    private static readonly ILanguage Greek = Delvora.Languages.Greek.Instance;

    [WindowFact]
    public void A_confirmation_a_toast_and_a_small_spinner_are_drawn_in_greek() =>
        WindowScenes.AssertLooksLikeReference(fixture, output, "window-greek-confirmation", scene =>
        {
            CBU.CreateConfirmationPanel(Greek, Greek.MainMenuSettingsDeleteAccountConfirmationMessage, _ => { }, false);
            ToastManager.CreateSmallErrorToast(Greek.AnErrorOccurredPleaseTryAgainLater);
            SpinnerComponent.CreateSmallTopRight();
        });

    [WindowFact]
    public void An_error_pop_up_dims_the_screen_behind_it_in_greek() =>
        WindowScenes.AssertLooksLikeReference(fixture, output, "window-greek-error", scene =>
        {
            // This text is made before the pop-up so that there is something behind it for the
            // dimming to show on.
            CBU.CreateText(scene.Canvas, "behind", Greek.TermsAndConditionsInitialScreenText, null, Primitives.Alignment.UpperCenter, true, Graphics.FontStyle.Normal);
            CBU.CreateErrorPanel(Greek.LogInFailedPleaseTryWithDifferentCredentials);
        });

    [WindowFact]
    public void The_single_input_form_is_drawn_in_greek() =>
        WindowScenes.AssertLooksLikeReference(fixture, output, "window-greek-input", scene =>
        {
            // The text gives the form a filled background, and the callbacks do nothing because
            // only the look is tested.
            CBU.CreateText(scene.Canvas, "behind", Greek.AboutSceneAboutInfo, null, Primitives.Alignment.UpperCenter, true, Graphics.FontStyle.Normal);
            CBU.CreateSingleInputFieldPopUpForm(ContentType.Name, Greek.FriendlyNamePlaceholder, "Βασίλης", _ => { }, Greek.UpdateName, (_, _) => { });
        });
}
