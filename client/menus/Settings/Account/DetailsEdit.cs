/*
 * Sends a details update with the spinner up and handles both outcomes through the manager's
 * queue. Success updates the record, runs the caller's callback and then destroys the pop-up; a
 * refusal keeps the pop-up open and shows the text chosen by the caller's function.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The submit both name edits share: the server call, then the record and the screen on the main thread.</summary>
internal static class DetailsEdit
{
    public static void Submit(
        MainMenuManager manager, UserDetailsUpdateBody body, SceneObject popUp, Label error, Action<CurrentUserDetails> applyToRecord,
        Action onSuccess, Func<GameServerError, ILanguage, string> errorText)
    {
        manager.ShowSpinner();
        UpdateCurrentUserDetailsCloudFunction.Update(body, () => manager.AddToQueue(() =>
        {
            manager.HideSpinner();
            var record = CurrentUserDetails.CurrentUserInstance;
            // Without a record only this step is skipped: the caller's callback still runs and the
            // pop-up still closes.
            if (record.IsPresent())
                applyToRecord(record.Get());
            onSuccess();
            popUp.Destroy();
        }), refusal => manager.AddToQueue(() =>
        {
            manager.HideSpinner();
            error.Content = errorText(refusal, LanguageConfig.GetConfiguredLanguage());
            error.SceneObject.SetActive(true);
        }), manager.Backend);
    }
}
