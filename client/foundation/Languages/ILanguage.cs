/*
 * Declares the contract through which screens get wording without knowing the language.
 * LanguageConfig holds one implementation for the process and offers Greek and English; it finds a
 * stored choice by LanguageName and a device default by SystemLanguage, taking the first match, so
 * both values must differ between languages. Fixed texts are properties, while texts with values
 * in them are methods, so each language can place the values where its grammar wants them. No
 * member has a default body, so a new one must be added to every implementing class before the
 * code compiles. A string already read does not change when another language is configured; it
 * must be read again.
 */
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Languages;

/// <summary>Every text the user reads, in one language. Stateless: usable from any thread.</summary>
public interface ILanguage
{
    /// <summary>The language's own name; also the value stored under "LANGUAGE".</summary>
    string LanguageName { get; }

    /// <summary>The device language for which this language is the default.</summary>
    SystemLanguage SystemLanguage { get; }

    string MainMenuSceneOnlineUsersText { get; }

    string MainMenuSceneWelcomeText { get; }

    string MainMenuScenePlayOnlineButton { get; }

    string MainMenuScenePlayWithFriendsButton { get; }

    string MainMenuSceneVsAiButton { get; }

    string MainMenuSceneHowToPlayButton { get; }

    string MainMenuSceneAboutButton { get; }

    string MainMenuSceneExitButton { get; }

    string MainMenuVerificationEmailInfo { get; }

    string MainMenuForgotPassword { get; }

    string MainMenuRequestPasswordResetButton { get; }

    string MainMenuRequestPasswordResetSuccess { get; }

    string MainMenuRequestPasswordResetCanceled { get; }

    string MainMenuSettingsChangePassword { get; }

    string MainMenuSettingsLogOut { get; }

    string MainMenuSettingsLogOutSuccessMessage { get; }

    string MainMenuSettingsDeleteAccount { get; }

    string MainMenuSettingsDeleteAccountConfirmationMessage { get; }

    string MainMenuSettingsDeleteAccountSuccessMessage { get; }

    string MainMenuSettingsDeleteAccountErrorMessage { get; }

    string MainMenuSettingsSound { get; }

    string MainMenuSettingsAccountTitle { get; }

    string MainMenuSettingsGeneralTitle { get; }

    string MainMenuSettingsPublicProfile { get; }

    string MainMenuSettingsAllowFriendRequests { get; }

    string MainMenuSettingsAllowGameInvites { get; }

    string GameSceneStartButton { get; }

    string GameScenePassButton { get; }

    string GameScenePlayButton { get; }

    string GameSceneExchangeButton { get; }

    string GameSceneCollectButton { get; }

    string GameSceneContinueButton { get; }

    string GameSceneBombButton { get; }

    string GameScenePlayAgainButton { get; }

    string GameSceneQuitButton { get; }

    string GameSceneAdviseButton { get; }

    string GameSceneTimeDropDown { get; }

    string GameSceneScoreDropDown { get; }

    string GameSceneInvalidCombination { get; }

    string GameSceneYouShouldPlayBomb { get; }

    /// <summary>
    /// Separate from the general bomb hint because the Dragon is the highest single card and even
    /// the Phoenix cannot beat it, which leaves a bomb as the only answer.
    /// </summary>
    string GameSceneYouShouldPlayABombToBeatDragon { get; }

    string GameSceneYouShouldPlayABombToBreakTheseCards { get; }

    /// <summary>
    /// The type is expected as a finished name in the same language, such as
    /// PlayTypeNames.GetCombinationFromType returns for the configured language; that lookup throws
    /// for a kind without an entry, so check CombinationContainsType first. Both arguments may be
    /// null, and an implementation has to cope with that.
    /// </summary>
    string GameSceneYouShouldPlayATypeXHigherThanY(string? type, string? valueSymbol);

    /// <summary>
    /// The length is a number but the rank is text, so a rank without digits, such as the Ace, fits
    /// too. By the rules page a row has at least five cards, and an answer to it needs the same
    /// number of cards.
    /// </summary>
    string GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(int numOfCards, string? numSymbol);

    /// <summary>
    /// Two ways to win are named because a longer straight bomb beats a shorter one whatever its
    /// cards, while at equal length the higher cards decide. Against a five-card bomb up to 9, for
    /// example, the arguments 5 and "9" ask for six cards or more, or for a higher top card.
    /// </summary>
    string GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(int numOfCards, string? maxSymbol);

    /// <summary>
    /// Takes no value, so the sentence cannot name the wished card itself;
    /// GameScenePlayInfoWishedFor is the text that carries it.
    /// </summary>
    string GameSceneYouShouldPlayTheWishedNumber { get; }

    string GameScenePlayInfoFrom { get; }

    /// <summary>
    /// The player comes first and the wished value second; both are nullable strings, so swapping
    /// them compiles without a warning.
    /// </summary>
    string GameScenePlayInfoWishedFor(string? username, string? numSymbol);

    string GameScenePhoenixOver { get; }

    /// <summary>
    /// The first argument is the player who gives the Dragon's trick away, the second the one who
    /// receives it, an opponent by the rules. Both have the same type, so only their order tells
    /// them apart.
    /// </summary>
    string GameSceneXSentDragonToY(string? x, string? y);

    string GameSceneItsYourTurn { get; }

    string GameSceneMyTeamPointsLabel { get; }

    string GameSceneOpponentTeamPointsLabel { get; }

    string GameSceneConfirmExitInfo { get; }

    string GameSceneConfirmExitYes { get; }

    string GameSceneConfirmExitNo { get; }

    string ChatSendButton { get; }

    string ChatEnterMessagePlaceHolder { get; }

    /// <summary>
    /// The eight play type texts reach hints through the map in PlayTypeNames, not by their member
    /// names. A new kind of play needs a text here and an entry there, or CombinationContainsType
    /// answers false for it.
    /// </summary>
    string PlayTypeSingle { get; }

    string PlayTypeDouble { get; }

    string PlayTypeTriple { get; }

    string PlayTypeBomb4 { get; }

    string PlayTypeDoublesInRow { get; }

    string PlayTypeFullHouse { get; }

    /// <summary>
    /// Paired with PlayType.SimpleRow, whose name differs; a row that is also a bomb has its own
    /// text, PlayTypeBombRow.
    /// </summary>
    string PlayTypeRow { get; }

    string PlayTypeBombRow { get; }

    string ViewProfile { get; }

    string AddFriend { get; }

    string PlayerProfilePower { get; }

    string PlayerProfileLevel { get; }

    string PlayerProfileGamesPlayed { get; }

    string PlayerProfileWins { get; }

    string PlayerProfileDefeats { get; }

    string PlayerProfileTies { get; }

    string PlayerProfileWarrior { get; }

    string PlayerProfileTichus { get; }

    string PlayerProfileGrandTichus { get; }

    /// <summary>
    /// A one-two is a round in which both partners go out first and second, which ends it at once
    /// for 200 points.
    /// </summary>
    string PlayerProfileOneTwos { get; }

    string PlayerProfileTichuOneTwos { get; }

    string PlayerProfileGrandTichuOneTwos { get; }

    string PlayerProfileBombs { get; }

    string PlayerProfileQuits { get; }

    string AboutSceneAboutTitle { get; }

    string AboutSceneAboutInfo { get; }

    string AboutSceneContactTitle { get; }

    string AboutSceneContactInfo { get; }

    string AboutSceneCreditsTitle { get; }

    string AboutSceneCreditsInfo { get; }

    string AboutSceneSoundsTitle { get; }

    string AboutSceneSoundsExplosionTitle { get; }

    /// <summary>
    /// A credit of this kind can be built by SoundCreditForm.Of from a SoundSource: labelled
    /// paragraphs for clips, creator, source and licence. The modification paragraph disappears
    /// together with its label when none is given.
    /// </summary>
    string AboutSceneSoundsExplosionInfo { get; }

    string AboutSceneSoundsAchievementTitle { get; }

    string AboutSceneSoundsAchievementInfo { get; }

    string AboutSceneSoundsDragonRoarTitle { get; }

    string AboutSceneSoundsDragonRoarInfo { get; }

    string AboutSceneSoundsPhoenixTitle { get; }

    string AboutSceneSoundsPhoenixInfo { get; }

    string AboutSceneSoundsTichuButtonTitle { get; }

    /// <summary>
    /// The matching SoundSource is named TichuCall, not after a button.
    /// </summary>
    string AboutSceneSoundsTichuButtonInfo { get; }

    string ChangeLanguage { get; }

    string Friends { get; }

    string FriendRequests { get; }

    string FriendRequestAcceptanceActionFailedPleaseTryLater { get; }

    string GameRequests { get; }

    string LogInToAccessOnlineFeatures { get; }

    string LogIn { get; }

    string LogInWithFacebook { get; }

    string LogInFailedPleaseTryWithDifferentCredentials { get; }

    string Register { get; }

    string Later { get; }

    string Or { get; }

    string Password { get; }

    string CurrentPassword { get; }

    string NewPassword { get; }

    string ConfirmNewPassword { get; }

    string PleaseProvideTheRequiredInformation { get; }

    string FriendlyName { get; }

    string InvalidName { get; }

    string FriendlyNamePlaceholder { get; }

    string UsernamePlaceholder { get; }

    string UsernameAlreadyExistsPleaseProvideADifferentOne { get; }

    string InvalidUsername { get; }

    string Required { get; }

    string Save { get; }

    string Delete { get; }

    /// <summary>
    /// A method so that the name can stand anywhere in the question; the name may be null.
    /// </summary>
    string AreYouSureYouWouldLikeToDeleteFriendX(string? username);

    string FailedActionAnErrorOccurred { get; }

    string AnErrorOccurredPleaseTryAgainLater { get; }

    string ResendEmailVerification { get; }

    string EmailIsAlreadyInUse { get; }

    string ConfirmButton { get; }

    string CancelButton { get; }

    string ContinueButton { get; }

    string PleaseEnterPasswordToContinue { get; }

    string IncorrectPassword { get; }

    string PasswordVerificationFailed { get; }

    string PasswordChangeFailed { get; }

    string PasswordChangedSuccessfully { get; }

    string InvalidPassword { get; }

    string AllRequestsHaveBeenBlockedFromThisDeviceDueToUnusualActivityTryAgainLater { get; }

    string UpdateName { get; }

    string ChooseScore { get; }

    string AnyScoreOption { get; }

    string ItSeemsYourAreOfflinePleaseTryAgainLater { get; }

    string TermsAndConditionsInitialScreenText { get; }

    string TermsAndConditions { get; }

    string PrivacyPolicy { get; }

    string AnalyticsConsentDescription { get; }

    string Accept { get; }

    string GameEndScreenTie { get; }

    string GameEndScreenYouWin { get; }

    string GameEndScreenYouLost { get; }

    string GameEndScreenYourTeam { get; }

    string GameEndScreenOpponentTeam { get; }

    /// <summary>
    /// Unlike the player names elsewhere in this interface, the address must not be null.
    /// </summary>
    string ThePageCouldNotBeOpened(string address);

    string GameRequestNoLongerOpen { get; }

    string NoPlayerWithThisUsername { get; }

    string PlayerIsAlreadyYourFriend { get; }

    string FriendRequestAlreadySent { get; }

    string PlayerDoesNotTakeFriendRequests { get; }

    string CannotSendAFriendRequestToYourself { get; }

    string TooManyRequestsPleaseTryAgainLater { get; }

    string FriendRequestSentToX(string? username);

    string Username { get; }

    string Reject { get; }

    string AddButton { get; }

    string CloseButton { get; }

    string CreateGameWithFriends { get; }

    string Score { get; }

    /// <summary>
    /// Puts the number into the sentence, whereas Score is the bare word; each language decides how
    /// the digits are written.
    /// </summary>
    string ScoreX(int score);

    string TeamPlayer { get; }

    string LeftPlayer { get; }

    string RightPlayer { get; }

    string SelectButton { get; }

    string ClearButton { get; }

    string RandomPlayer { get; }

    string CreateButton { get; }

    string OkButton { get; }

    string EmailPlaceholder { get; }
}
