/*
 * Runs ShowRefusal on a freshly built details form, one refusal code per theory row, and checks
 * which text becomes visible and what it says. Each row names the expected field, and two switches
 * turn code and field into the expected message and the text to inspect. The configured language
 * is process-wide, so the class joins the collection that runs without parallel tests.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.ButtonActions;

[Collection(GlobalLanguageCollection.Name)]
public sealed class UserDetailsRefusalTests
{
    public enum Field
    {
        Username,
        Name,
        General,
    }

    [Theory]
    [InlineData(GameServerErrorCode.UsernameConflict, Field.Username, false)]
    [InlineData(GameServerErrorCode.UsernameInvalid, Field.Username, false)]
    [InlineData(GameServerErrorCode.FriendlyNameInvalid, Field.Name, false)]
    [InlineData(GameServerErrorCode.UsernameConflict, Field.Username, true)]
    [InlineData(GameServerErrorCode.FriendlyNameInvalid, Field.Name, true)]
    [InlineData((GameServerErrorCode)0, Field.General, true)]
    [InlineData((GameServerErrorCode)50, Field.General, false)]
    public void A_refusal_shows_beside_the_field_it_concerns_in_the_language(GameServerErrorCode code, Field field, bool greek)
    {
        ILanguage language = greek ? Greek.Instance : English.Instance;
        LanguageConfig.SetConfiguredLanguage(language);
        try
        {
            var form = new MenuWorld().Data.UpdateUserDetailsNew;
            UpdateUserDetailsButtonAction.ShowRefusal(form, new GameServerError(code, "refused"), language);

            // Codes without a message of their own, here 0 and 50, expect the general error text.
            var expected = code switch
            {
                GameServerErrorCode.UsernameConflict => language.UsernameAlreadyExistsPleaseProvideADifferentOne,
                GameServerErrorCode.UsernameInvalid => language.InvalidUsername,
                GameServerErrorCode.FriendlyNameInvalid => language.InvalidName,
                _ => language.AnErrorOccurredPleaseTryAgainLater,
            };
            var shown = field switch
            {
                Field.Username => form.UsernameInputPanel.ErrorText,
                Field.Name => form.FriendlyNameInputPanel.ErrorText,
                _ => form.GeneralInfo,
            };
            Assert.Equal((true, expected), (shown.SceneObject.ActiveSelf, shown.Content));
            // Comparing with the field checks both directions: a UsernameConflict row needs
            // GeneralInfo hidden, while code 50 needs it shown and the username error hidden.
            Assert.Equal(field == Field.General, form.GeneralInfo.SceneObject.ActiveSelf);
            Assert.Equal(field == Field.Username, form.UsernameInputPanel.ErrorText.SceneObject.ActiveSelf);
        }
        finally
        {
            // Runs even when an assertion throws, so a Greek row can't leave Greek configured for
            // later tests.
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
    }
}
