/*
 * Supplies the English wording for ILanguage, so that code holding an ILanguage can show a text
 * without knowing which language it has. The properties return fixed strings or, for some About
 * texts, sentences put together on reading from BuildSettings and SoundCreditForm; the methods
 * work names, numbers or card symbols into a sentence. The one shared instance keeps no state, so
 * members can be read in any order. Greek implements the same interface, so a member added to
 * ILanguage without a default body has to be written in both classes before they compile.
 */
using System.Globalization;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Languages;

/// <summary>The English texts; the app's language until another is chosen. Multi-line texts break with CR LF.</summary>
public sealed class English : ILanguage
{
    /// <summary>
    /// The only instance, since the class is sealed and its constructor private. It has no instance
    /// fields, so callers can share it freely.
    /// </summary>
    public static readonly English Instance = new();

    private English()
    {
    }

    /// <summary>
    /// The name is given in the language itself, as in Greek, so a reader can recognise it
    /// whichever language is on show.
    /// </summary>
    public string LanguageName => "English";

    /// <summary>
    /// The property bears the name of its type. C# allows this and reads SystemLanguage.English on
    /// the right as the type's own member.
    /// </summary>
    public SystemLanguage SystemLanguage => SystemLanguage.English;

    public string MainMenuSceneOnlineUsersText => "Online users";

    public string MainMenuSceneWelcomeText => "Welcome";

    public string MainMenuScenePlayOnlineButton => "Online";

    public string MainMenuScenePlayWithFriendsButton => "Play with friends";

    public string MainMenuSceneVsAiButton => "Offline";

    public string MainMenuSceneHowToPlayButton => "How to play";

    public string MainMenuSceneAboutButton => "About";

    public string MainMenuSceneExitButton => "Exit";

    public string MainMenuVerificationEmailInfo => "A verification email has been sent to the email address you provided. Please verify your address to continue.";

    public string MainMenuForgotPassword => "Forgot Password";

    public string MainMenuRequestPasswordResetButton => "Request Password Reset";

    public string MainMenuRequestPasswordResetSuccess => "Password Reset information will be sent to your email!";

    public string MainMenuRequestPasswordResetCanceled => "Password Reset Request Canceled.";

    public string MainMenuSettingsChangePassword => "Change password";

    public string MainMenuSettingsLogOut => "Log out";

    public string MainMenuSettingsLogOutSuccessMessage => "Logged out successfully.";

    public string MainMenuSettingsDeleteAccount => "Delete account";

    /// <summary>
    /// Three lines in one literal, the last being the question to answer. Code that splits it at LF
    /// alone would leave a CR at the end of the first two lines.
    /// </summary>
    public string MainMenuSettingsDeleteAccountConfirmationMessage => "This action will delete your account and all of your data.\r\nThis cannot be recovered later.\r\nDo you wish to continue?";

    public string MainMenuSettingsDeleteAccountSuccessMessage => "Your account permanently deleted.";

    public string MainMenuSettingsDeleteAccountErrorMessage => "An error occured. Please try again later.";

    public string MainMenuSettingsSound => "Sound";

    public string MainMenuSettingsAccountTitle => "Account";

    public string MainMenuSettingsGeneralTitle => "General";

    public string MainMenuSettingsPublicProfile => "Public Profile";

    public string MainMenuSettingsAllowFriendRequests => "Allow Friend Requests";

    public string MainMenuSettingsAllowGameInvites => "Allow Game Invites";

    public string GameSceneStartButton => "Start";

    public string GameScenePassButton => "Pass";

    public string GameScenePlayButton => "Play";

    public string GameSceneExchangeButton => "Exchange";

    public string GameSceneCollectButton => "Collect";

    public string GameSceneContinueButton => "Continue";

    public string GameSceneBombButton => "Bomb";

    public string GameScenePlayAgainButton => "Play again";

    public string GameSceneQuitButton => "Quit";

    public string GameSceneAdviseButton => "Advise";

    public string GameSceneTimeDropDown => "Time";

    public string GameSceneScoreDropDown => "Score";

    public string GameSceneInvalidCombination => "Invalid combination";

    public string GameSceneYouShouldPlayBomb => "You should play bomb";

    public string GameSceneYouShouldPlayABombToBeatDragon => "You should play a bomb to beat dragon";

    public string GameSceneYouShouldPlayABombToBreakTheseCards => "You should play a bomb to break this combination";

    /// <summary>
    /// The + operator treats null as empty text: "double" and "9" give "You should play double
    /// higher than 9", while a null type leaves two spaces in a row. Nothing is translated here, so
    /// the caller has to pass a type word that is already English.
    /// </summary>
    public string GameSceneYouShouldPlayATypeXHigherThanY(string? type, string? valueSymbol) => "You should play " + type + " higher than " + valueSymbol;

    /// <summary>
    /// {0} takes the card count and {1} the symbol, so 5 and "9" give "a straight of 5 cards higher
    /// than 9". A null symbol becomes empty text. A literal brace added to this text would have to
    /// be doubled, or string.Format would throw.
    /// </summary>
    public string GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(int numOfCards, string? numSymbol) => string.Format(CultureInfo.InvariantCulture, "You should play a straight of {0} cards higher than {1}", numOfCards, numSymbol);

    /// <summary>
    /// numOfCards is the size to be exceeded, not the size to play: 4 and "9" read "more than 4
    /// cards or higher than 9", so five cards already satisfy the first half.
    /// </summary>
    public string GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(int numOfCards, string? maxSymbol) => string.Format(CultureInfo.InvariantCulture, "You should play a bomb of more than {0} cards or higher than {1}", numOfCards, maxSymbol);

    public string GameSceneYouShouldPlayTheWishedNumber => "You must play the wished number";

    public string GameScenePlayInfoFrom => "From";

    public string GameScenePlayInfoWishedFor(string? username, string? numSymbol) => username + " wished for " + numSymbol;

    /// <summary>
    /// Has no placeholder and ends without a space, so code that puts a card after it must add the
    /// gap itself.
    /// </summary>
    public string GameScenePhoenixOver => "Phoenix over";

    /// <summary>
    /// x is the giver and y the receiver. Both are strings, so swapped arguments compile and
    /// reverse the meaning.
    /// </summary>
    public string GameSceneXSentDragonToY(string? x, string? y) => x + " gave dragon to " + y;

    public string GameSceneItsYourTurn => "It's your turn!";

    public string GameSceneMyTeamPointsLabel => "My Team";

    public string GameSceneOpponentTeamPointsLabel => "Opponents";

    public string GameSceneConfirmExitInfo => "Are you sure you want to quit?";

    public string GameSceneConfirmExitYes => "Yes";

    public string GameSceneConfirmExitNo => "No";

    public string ChatSendButton => "Send";

    public string ChatEnterMessagePlaceHolder => "Enter message...";

    /// <summary>
    /// This and the other play type words begin in lower case, so they can stand in the middle of a
    /// sentence, as in "You should play single higher than 9".
    /// </summary>
    public string PlayTypeSingle => "single";

    public string PlayTypeDouble => "double";

    public string PlayTypeTriple => "triple";

    public string PlayTypeBomb4 => "bomb4 (4 of a kind)";

    public string PlayTypeDoublesInRow => "doubles in row";

    public string PlayTypeFullHouse => "full house";

    public string PlayTypeRow => "straight";

    public string PlayTypeBombRow => "straight flush";

    public string ViewProfile => "Profile";

    public string AddFriend => "Add friend";

    public string PlayerProfilePower => "Power";

    public string PlayerProfileLevel => "Level";

    public string PlayerProfileGamesPlayed => "Games played";

    public string PlayerProfileWins => "Wins";

    public string PlayerProfileDefeats => "Defeats";

    public string PlayerProfileTies => "Ties";

    public string PlayerProfileWarrior => "Warrior";

    public string PlayerProfileTichus => "Tichu";

    public string PlayerProfileGrandTichus => "Grand Tichu";

    public string PlayerProfileOneTwos => "1-2";

    public string PlayerProfileTichuOneTwos => "Tichu 1-2";

    public string PlayerProfileGrandTichuOneTwos => "Grand Tichu 1-2";

    public string PlayerProfileBombs => "Bombs";

    public string PlayerProfileQuits => "Quits";

    public string AboutSceneAboutTitle => "About";

    public string AboutSceneAboutInfo => "\"Delvora\" is an application in which you can play the popular card game \"Tichu\" online, with other players around the world.";

    public string AboutSceneContactTitle => "Contact";

    /// <summary>
    /// The address and page are read from BuildSettings, so a change there needs no edit here. The
    /// page comes last without a full stop, which keeps punctuation from being taken as part of it.
    /// </summary>
    public string AboutSceneContactInfo => "For feedback, bug reports or anything else about the app, write to " + BuildSettings.FeedbackEmail + " or visit our page on Facebook: " + BuildSettings.SocialPage;

    public string AboutSceneCreditsTitle => "Credits";

    /// <summary>
    /// Only the developer's name is read from BuildSettings. The licences and the account of how
    /// pictures and sounds are made are typed in, so replacing the window library, the font or the
    /// assets means editing this text and the Greek one. Two CR LF in a row make the blank line
    /// between paragraphs.
    /// </summary>
    public string AboutSceneCreditsInfo => "Delvora is developed by " + BuildSettings.Developer + ".\r\n\r\nTichu is a card game designed by Urs Hostettler; Delvora plays it by its public rules.\r\nThe card faces, the card back and the icons are Delvora's own, drawn in code when the app starts.\r\nThe sounds are Delvora's own, synthesised in code.\r\n\r\nThe window is drawn with raylib and Raylib-cs, both under the zlib licence.\r\nThe text is set in the DejaVu Sans fonts, under the Bitstream Vera licence (the DejaVu changes are in the public domain).";

    public string AboutSceneSoundsTitle => "Sounds";

    public string AboutSceneSoundsExplosionTitle => "Explosion";

    /// <summary>
    /// The second argument is a remark added to the credit for this sound. It has to stay true to
    /// the clips: SoundCatalog has bomb_start, 0.35 long, and explosion, 1.2 long, which fit the
    /// two parts.
    /// </summary>
    public string AboutSceneSoundsExplosionInfo => SoundCreditForm.English.Of(SoundSource.Explosion, "The sound comes in two parts: the first plays when the bomb button is pressed, the second when the explosion happens.");

    public string AboutSceneSoundsAchievementTitle => "Achievement unlock";

    /// <summary>
    /// Passes the source alone, so the wording comes wholly from SoundCreditForm.English and has to
    /// be changed there.
    /// </summary>
    public string AboutSceneSoundsAchievementInfo => SoundCreditForm.English.Of(SoundSource.Achievement);

    public string AboutSceneSoundsDragonRoarTitle => "Dragon roar";

    /// <summary>
    /// The remark matches the dragon clip in SoundCatalog, a square wave going from 110 down to 70
    /// Hz with noise beside it. Changing those notes can make this sentence untrue.
    /// </summary>
    public string AboutSceneSoundsDragonRoarInfo => SoundCreditForm.English.Of(SoundSource.DragonRoar, "The roar is a falling low tone over noise, short enough not to hold up the game.");

    public string AboutSceneSoundsPhoenixTitle => "Phoenix screeching";

    public string AboutSceneSoundsPhoenixInfo => SoundCreditForm.English.Of(SoundSource.Phoenix);

    public string AboutSceneSoundsTichuButtonTitle => "When calling Tichu";

    public string AboutSceneSoundsTichuButtonInfo => SoundCreditForm.English.Of(SoundSource.TichuCall);

    public string ChangeLanguage => "Change Language";

    public string Friends => "Friends";

    public string FriendRequests => "FriendRequests";

    /// <summary>
    /// Breaks with LF alone, as the failed log-in text does, while the longer texts use CR LF. Code
    /// that splits this class's strings into lines has to accept both.
    /// </summary>
    public string FriendRequestAcceptanceActionFailedPleaseTryLater => "Friend request acceptance action failed.\nPlease try again later";

    public string GameRequests => "Game Requests";

    public string LogInToAccessOnlineFeatures => "Please, log in to access online features";

    public string LogIn => "Log in";

    public string LogInWithFacebook => "Login with Facebook";

    public string LogInFailedPleaseTryWithDifferentCredentials => "Sign in failed.\nPlease try with different credentials";

    public string Register => "Register";

    public string Later => "Later";

    public string Or => "Or";

    public string Password => "Password";

    public string CurrentPassword => "Current password";

    public string NewPassword => "New password";

    public string ConfirmNewPassword => "Confirm new password";

    public string PleaseProvideTheRequiredInformation => "Please provide the required information.";

    public string FriendlyName => "Friendly name";

    public string InvalidName => "Invalid name";

    public string FriendlyNamePlaceholder => "Friendly name...";

    public string UsernamePlaceholder => "Username...";

    public string UsernameAlreadyExistsPleaseProvideADifferentOne => "Username already exists. Please provide a different one";

    public string InvalidUsername => "Invalid username";

    public string Required => "Required";

    public string Save => "Save";

    public string Delete => "Delete";

    /// <summary>
    /// The escaped quotes mark where the username begins and ends; a null one shows as an empty
    /// pair.
    /// </summary>
    public string AreYouSureYouWouldLikeToDeleteFriendX(string? username) => "Are you sure you would like to delete friend \"" + username + "\"?";

    public string FailedActionAnErrorOccurred => "The action failed. An error occurred.";

    public string AnErrorOccurredPleaseTryAgainLater => "An error occurred. Please try again later.";

    public string ResendEmailVerification => "Resend";

    public string EmailIsAlreadyInUse => "The email provided is already in use.";

    public string ConfirmButton => "Confirm";

    public string CancelButton => "Cancel";

    /// <summary>
    /// Same word as GameSceneContinueButton but a separate member, so rewording one leaves the
    /// other as it was.
    /// </summary>
    public string ContinueButton => "Continue";

    public string PleaseEnterPasswordToContinue => "Please, enter password to continue";

    public string IncorrectPassword => "Incorrect password";

    public string PasswordVerificationFailed => "Password verification failed";

    public string PasswordChangeFailed => "Password change failed. Please try again later";

    public string PasswordChangedSuccessfully => "Password changed successfully!";

    /// <summary>
    /// The 6 is typed into the text, so a new minimum length has to be changed here and in Greek as
    /// well as where passwords are checked.
    /// </summary>
    public string InvalidPassword => "Password requires at least 6 characters.";

    public string AllRequestsHaveBeenBlockedFromThisDeviceDueToUnusualActivityTryAgainLater => "All requests have been blocked from this device due to unusual activity. Try again later.";

    public string UpdateName => "Update name";

    public string ChooseScore => "Choose score";

    public string AnyScoreOption => "Any";

    public string ItSeemsYourAreOfflinePleaseTryAgainLater => "It seems you are offline. Please try again later";

    /// <summary>
    /// The CR LF at the start and end are part of the text and leave space above and below it;
    /// trimming the string would change the layout.
    /// </summary>
    public string TermsAndConditionsInitialScreenText => "\r\nHello Tichu player!\r\n\r\nWelcome to Delvora!\r\nHere you can play the popular card game Tichu online with other players.\r\n\r\nPlease read and accept our Terms of Service and Privacy Policy before continuing.\r\n";

    public string TermsAndConditions => "Terms and Conditions";

    public string PrivacyPolicy => "Privacy Policy";

    public string AnalyticsConsentDescription => "Allow analytics to help improve the game";

    public string Accept => "Accept";

    public string GameEndScreenTie => "Tie";

    public string GameEndScreenYouWin => "You win!";

    public string GameEndScreenYouLost => "You lost";

    public string GameEndScreenYourTeam => "Your team";

    public string GameEndScreenOpponentTeam => "Opponents";

    /// <summary>
    /// The address is not nullable, unlike the usernames elsewhere, so the caller must have one to
    /// give. Showing it lets the player open the page by hand.
    /// </summary>
    public string ThePageCouldNotBeOpened(string address) => "The page could not be opened. Its address: " + address;

    public string GameRequestNoLongerOpen => "This invitation is no longer open.";

    public string NoPlayerWithThisUsername => "There is no player with this username.";

    public string PlayerIsAlreadyYourFriend => "This player is already your friend.";

    public string FriendRequestAlreadySent => "You have already sent this player a friend request.";

    public string PlayerDoesNotTakeFriendRequests => "This player does not accept friend requests.";

    public string CannotSendAFriendRequestToYourself => "You cannot send a friend request to yourself.";

    public string TooManyRequestsPleaseTryAgainLater => "Too many requests. Please try again later.";

    public string FriendRequestSentToX(string? username) => "Friend request sent to " + username + ".";

    public string Username => "Username";

    public string Reject => "Reject";

    public string AddButton => "Add";

    public string CloseButton => "Close";

    public string CreateGameWithFriends => "Create game with friends";

    public string Score => "Score";

    /// <summary>
    /// Types the label out instead of using Score, so a new word has to be changed in both. The
    /// invariant culture fixes the minus sign whatever the device's settings, and digits are not
    /// grouped: 1000 gives "Score: 1000" and -50 gives "Score: -50".
    /// </summary>
    public string ScoreX(int score) => "Score: " + score.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string TeamPlayer => "Team Player";

    public string LeftPlayer => "Left Player";

    public string RightPlayer => "Right Player";

    public string SelectButton => "Select";

    public string ClearButton => "Clear";

    public string RandomPlayer => "Random";

    public string CreateButton => "Create";

    public string OkButton => "OK";

    public string EmailPlaceholder => "Email";
}
