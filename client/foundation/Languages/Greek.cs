/*
 * Supplies the Greek wording for ILanguage, member for member beside English, so that either
 * object can serve wherever an ILanguage is wanted. Fixed texts are returned as they stand; the
 * methods build sentences around values from the caller, and some About texts draw on
 * BuildSettings and SoundCreditForm.Greek when read. The single instance keeps no state and needs
 * no set-up. Parameters mean the same as in English, but the words around them differ, because
 * Greek articles and adjectives change with gender. A change of fact in one class, such as a limit
 * or a licence, has to be carried to the other by hand.
 */
using System.Globalization;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Languages;

/// <summary>The Greek texts. Multi-line texts break with LF alone, and the question mark is ";".</summary>
public sealed class Greek : ILanguage
{
    /// <summary>
    /// Created once, when the class is initialised. With no instance fields there is nothing in it
    /// that a caller could change for the others.
    /// </summary>
    public static readonly Greek Instance = new();

    private Greek()
    {
    }

    /// <summary>
    /// Written in Greek letters even when another language is on show, so a language list needs a
    /// font with Greek glyphs. The source must also be saved in an encoding that keeps these
    /// letters, such as UTF-8.
    /// </summary>
    public string LanguageName => "Ελληνικά";

    /// <summary>
    /// Names the matching system language; SystemLanguage on the right is the type, not this
    /// property, although both bear the same name.
    /// </summary>
    public SystemLanguage SystemLanguage => SystemLanguage.Greek;

    public string MainMenuSceneOnlineUsersText => "Συνδεδεμένοι χρήστες";

    public string MainMenuSceneWelcomeText => "Καλώς ήρθες";

    public string MainMenuScenePlayOnlineButton => "Διαδικτυακά";

    public string MainMenuScenePlayWithFriendsButton => "Παίξε με φίλους";

    public string MainMenuSceneVsAiButton => "Εκτός σύνδεσης";

    public string MainMenuSceneHowToPlayButton => "Πώς παίζεται";

    public string MainMenuSceneAboutButton => "Σχετικά";

    public string MainMenuSceneExitButton => "Έξοδος";

    public string MainMenuVerificationEmailInfo => "Σου στείλαμε email επαλήθευσης στη διεύθυνση που έδωσες. Επαλήθευσε τη διεύθυνσή σου για να συνεχίσεις.";

    public string MainMenuForgotPassword => "Ξέχασα τον κωδικό";

    public string MainMenuRequestPasswordResetButton => "Αίτημα επαναφοράς κωδικού";

    public string MainMenuRequestPasswordResetSuccess => "Οδηγίες για την επαναφορά του κωδικού θα σταλούν στο email σου!";

    public string MainMenuRequestPasswordResetCanceled => "Το αίτημα επαναφοράς κωδικού ακυρώθηκε.";

    public string MainMenuSettingsChangePassword => "Αλλαγή κωδικού";

    public string MainMenuSettingsLogOut => "Αποσύνδεση";

    public string MainMenuSettingsLogOutSuccessMessage => "Αποσυνδέθηκες επιτυχώς.";

    public string MainMenuSettingsDeleteAccount => "Διαγραφή λογαριασμού";

    /// <summary>
    /// Three lines parted by a single LF each, where the English text has CR LF, so the two differ
    /// in more than words to code that counts characters or splits lines. The ";" inside the quotes
    /// is the question mark.
    /// </summary>
    public string MainMenuSettingsDeleteAccountConfirmationMessage => "Αυτή η ενέργεια θα διαγράψει τον λογαριασμό σου και όλα τα δεδομένα σου.\nΗ διαγραφή δεν αναιρείται.\nΘέλεις να συνεχίσεις;";

    public string MainMenuSettingsDeleteAccountSuccessMessage => "Ο λογαριασμός σου διαγράφηκε οριστικά.";

    public string MainMenuSettingsDeleteAccountErrorMessage => "Παρουσιάστηκε σφάλμα. Δοκίμασε ξανά αργότερα.";

    public string MainMenuSettingsSound => "Ήχος";

    public string MainMenuSettingsAccountTitle => "Λογαριασμός";

    public string MainMenuSettingsGeneralTitle => "Γενικά";

    public string MainMenuSettingsPublicProfile => "Δημόσιο προφίλ";

    public string MainMenuSettingsAllowFriendRequests => "Αποδοχή αιτημάτων φιλίας";

    public string MainMenuSettingsAllowGameInvites => "Αποδοχή προσκλήσεων";

    public string GameSceneStartButton => "Έναρξη";

    public string GameScenePassButton => "Πάσο";

    public string GameScenePlayButton => "Παίξε";

    public string GameSceneExchangeButton => "Ανταλλαγή";

    public string GameSceneCollectButton => "Μάζεψε";

    public string GameSceneContinueButton => "Συνέχεια";

    public string GameSceneBombButton => "Βόμβα";

    public string GameScenePlayAgainButton => "Παίξε ξανά";

    public string GameSceneQuitButton => "Αποχώρηση";

    public string GameSceneAdviseButton => "Συμβουλή";

    public string GameSceneTimeDropDown => "Χρόνος";

    public string GameSceneScoreDropDown => "Σκορ";

    public string GameSceneInvalidCombination => "Μη έγκυρος συνδυασμός";

    public string GameSceneYouShouldPlayBomb => "Θα έπρεπε να παίξεις βόμβα";

    public string GameSceneYouShouldPlayABombToBeatDragon => "Θα έπρεπε να παίξεις βόμβα για να νικήσεις τον Δράκο";

    public string GameSceneYouShouldPlayABombToBreakTheseCards => "Θα έπρεπε να παίξεις βόμβα για να σπάσεις αυτόν τον συνδυασμό";

    /// <summary>
    /// The ending "υψηλότερο/α" covers neuter and feminine, because the gender depends on the type
    /// passed in: "μονό" is neuter and "Σειρά" feminine. The caller has to pass the Greek word;
    /// null is joined as empty text.
    /// </summary>
    public string GameSceneYouShouldPlayATypeXHigherThanY(string? type, string? valueSymbol) => "Θα έπρεπε να παίξεις " + type + " υψηλότερο/α από " + valueSymbol;

    /// <summary>
    /// The placeholders keep the order of the English text, count first and symbol second, so 5 and
    /// "9" give "σειρά από 5 κάρτες υψηλότερη από 9". The numbers in the braces, not their
    /// position, choose the argument, so a rewording may move them.
    /// </summary>
    public string GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(int numOfCards, string? numSymbol) => string.Format(CultureInfo.InvariantCulture, "Θα έπρεπε να παίξεις σειρά από {0} κάρτες υψηλότερη από {1}", numOfCards, numSymbol);

    /// <summary>
    /// As in English, numOfCards is the size to exceed: with 4 and "9" the text asks for more than
    /// 4 cards or for a bomb higher than 9.
    /// </summary>
    public string GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(int numOfCards, string? maxSymbol) => string.Format(CultureInfo.InvariantCulture, "Θα έπρεπε να παίξεις μια βόμβα με περισσότερα από {0} φύλλα ή υψηλότερη από {1}", numOfCards, maxSymbol);

    public string GameSceneYouShouldPlayTheWishedNumber => "Πρέπει να παίξεις τον ζητούμενο αριθμό";

    public string GameScenePlayInfoFrom => "Από";

    /// <summary>
    /// Greek puts an article before a name, and the player's gender is not among the arguments, so
    /// "Ο/Η" gives both forms. "Maria" and "8" give "Ο/Η Maria ζήτησε 8".
    /// </summary>
    public string GameScenePlayInfoWishedFor(string? username, string? numSymbol) => "Ο/Η " + username + " ζήτησε " + numSymbol;

    /// <summary>
    /// Ends in a preposition with no space or placeholder, so code that shows a card after it has
    /// to supply the gap.
    /// </summary>
    public string GameScenePhoenixOver => "Φοίνικας πάνω από";

    /// <summary>
    /// x gives the Dragon and y receives it, the same order as in English. Both are strings, so the
    /// compiler will not notice if they are swapped.
    /// </summary>
    public string GameSceneXSentDragonToY(string? x, string? y) => "Ο/Η " + x + " έστειλε τον Δράκο στον " + y;

    public string GameSceneItsYourTurn => "Είναι η σειρά σου!";

    public string GameSceneMyTeamPointsLabel => "Η ομάδα μου";

    public string GameSceneOpponentTeamPointsLabel => "Αντίπαλοι";

    public string GameSceneConfirmExitInfo => "Είσαι σίγουρος/η ότι θέλεις να αποχωρήσεις από το παιχνίδι; ";

    public string GameSceneConfirmExitYes => "Ναι";

    public string GameSceneConfirmExitNo => "Όχι";

    public string ChatSendButton => "Στείλε";

    public string ChatEnterMessagePlaceHolder => "Γράψε μήνυμα...";

    public string PlayTypeSingle => "μονό";

    public string PlayTypeDouble => "διπλά";

    public string PlayTypeTriple => "τριπλά";

    public string PlayTypeBomb4 => "Βόμβα 4 φύλλων";

    public string PlayTypeDoublesInRow => "διπλά στη σειρά";

    /// <summary>
    /// Stays in Latin letters, as the Tichu labels of the player profile do, so this text is the
    /// same in both languages.
    /// </summary>
    public string PlayTypeFullHouse => "full house";

    public string PlayTypeRow => "Σειρά";

    public string PlayTypeBombRow => "Βόμβα σειρά";

    public string ViewProfile => "Προφίλ";

    public string AddFriend => "Προσθήκη φίλου";

    public string PlayerProfilePower => "Δύναμη";

    public string PlayerProfileLevel => "Επίπεδο";

    public string PlayerProfileGamesPlayed => "Παιχνίδια";

    public string PlayerProfileWins => "Νίκες";

    public string PlayerProfileDefeats => "Ήττες";

    public string PlayerProfileTies => "Ισοπαλίες";

    public string PlayerProfileWarrior => "Πολεμιστής";

    public string PlayerProfileTichus => "Tichu";

    public string PlayerProfileGrandTichus => "Grand Tichu";

    public string PlayerProfileOneTwos => "1-2";

    public string PlayerProfileTichuOneTwos => "Tichu 1-2";

    public string PlayerProfileGrandTichuOneTwos => "Grand Tichu 1-2";

    public string PlayerProfileBombs => "Βόμβες";

    public string PlayerProfileQuits => "Αποχωρήσεις";

    public string AboutSceneAboutTitle => "Σχετικά";

    /// <summary>
    /// Greek quotation marks « and » set off the names; unlike the straight quotes of the English
    /// text they need no escaping in a C# string.
    /// </summary>
    public string AboutSceneAboutInfo => "Το «Delvora» είναι μια εφαρμογή όπου μπορείς να παίξεις διαδικτυακά το δημοφιλές παιχνίδι με κάρτες «Tichu», με άλλους παίκτες από όλο τον κόσμο.";

    public string AboutSceneContactTitle => "Επικοινωνία";

    /// <summary>
    /// Takes the address and page from the same BuildSettings members as the English text, so both
    /// languages show the same ones. No full stop follows the page, which would otherwise look like
    /// part of it.
    /// </summary>
    public string AboutSceneContactInfo => "Για σχόλια, αναφορές σφαλμάτων ή οτιδήποτε άλλο σχετικά με την εφαρμογή, γράψε μας στο " + BuildSettings.FeedbackEmail + " ή επισκέψου τη σελίδα μας στο Facebook: " + BuildSettings.SocialPage;

    public string AboutSceneCreditsTitle => "Συντελεστές";

    /// <summary>
    /// States the same facts as the English credits, with only the developer's name read from
    /// BuildSettings, so a changed licence, library or font has to be entered in both. The article
    /// "τη" before that name is typed in and feminine, so it has to agree with whatever the setting
    /// holds. The raised dot after the designer's name is the Greek semicolon.
    /// </summary>
    public string AboutSceneCreditsInfo => "Το Delvora αναπτύσσεται από τη " + BuildSettings.Developer + ".\n\nΤο Tichu είναι παιχνίδι με κάρτες που σχεδίασε ο Urs Hostettler· το Delvora το παίζει με τους δημόσιους κανόνες του.\nΟι όψεις και η πλάτη των καρτών και τα εικονίδια είναι του Delvora, σχεδιασμένα σε κώδικα όταν ξεκινά η εφαρμογή.\nΟι ήχοι είναι του Delvora, συντεθειμένοι σε κώδικα.\n\nΤο παράθυρο σχεδιάζεται με τα raylib και Raylib-cs, και τα δύο με την άδεια zlib.\nΤα κείμενα γράφονται με τις γραμματοσειρές DejaVu Sans, με την άδεια Bitstream Vera (οι αλλαγές του DejaVu είναι κοινό κτήμα).";

    public string AboutSceneSoundsTitle => "Ήχοι";

    public string AboutSceneSoundsExplosionTitle => "Έκρηξη";

    /// <summary>
    /// Uses the Greek credit form with a Greek remark. The form and the remark are chosen
    /// separately, so both have to be in the same language, or the credit would mix two.
    /// </summary>
    public string AboutSceneSoundsExplosionInfo => SoundCreditForm.Greek.Of(SoundSource.Explosion, "Ο ήχος έχει δύο μέρη: το πρώτο ακούγεται όταν πατάς το κουμπί της βόμβας και το δεύτερο όταν γίνεται η έκρηξη.");

    public string AboutSceneSoundsAchievementTitle => "Ξεκλείδωμα επιτεύγματος";

    /// <summary>
    /// No remark is given, so the Greek wording comes from SoundCreditForm alone.
    /// </summary>
    public string AboutSceneSoundsAchievementInfo => SoundCreditForm.Greek.Of(SoundSource.Achievement);

    public string AboutSceneSoundsDragonRoarTitle => "Βρυχηθμός δράκου";

    /// <summary>
    /// Says what the dragon clip in SoundCatalog does: its tone falls from 110 to 70 Hz and lasts
    /// 0.7, with noise for the first 0.6. New notes there call for a new remark here and in
    /// English.
    /// </summary>
    public string AboutSceneSoundsDragonRoarInfo => SoundCreditForm.Greek.Of(SoundSource.DragonRoar, "Ο βρυχηθμός είναι ένας χαμηλός τόνος που πέφτει, πάνω σε θόρυβο, αρκετά σύντομος ώστε να μην καθυστερεί το παιχνίδι.");

    public string AboutSceneSoundsPhoenixTitle => "Κραυγή φοίνικα";

    public string AboutSceneSoundsPhoenixInfo => SoundCreditForm.Greek.Of(SoundSource.Phoenix);

    public string AboutSceneSoundsTichuButtonTitle => "Όταν δηλώνεις Tichu";

    public string AboutSceneSoundsTichuButtonInfo => SoundCreditForm.Greek.Of(SoundSource.TichuCall);

    public string ChangeLanguage => "Αλλαγή γλώσσας";

    public string Friends => "Φίλοι";

    /// <summary>
    /// The label carries its own line break, as GameRequests does, while the English ones are a
    /// single line. A control that shows either needs room for two lines, and code that compares or
    /// logs the text will meet the LF.
    /// </summary>
    public string FriendRequests => "Αιτήματα\nφιλίας";

    public string FriendRequestAcceptanceActionFailedPleaseTryLater => "Η απάντηση στο αίτημα φιλίας απέτυχε.\nΔοκίμασε ξανά αργότερα";

    public string GameRequests => "Αιτήματα\nπαιχνιδιών";

    public string LogInToAccessOnlineFeatures => "Συνδέσου για να έχεις πρόσβαση στις διαδικτυακές λειτουργίες";

    public string LogIn => "Σύνδεση";

    public string LogInWithFacebook => "Σύνδεση με Facebook";

    public string LogInFailedPleaseTryWithDifferentCredentials => "Η σύνδεση απέτυχε.\nΔοκίμασε με διαφορετικά στοιχεία";

    public string Register => "Εγγραφή";

    public string Later => "Αργότερα";

    public string Or => "Ή";

    public string Password => "Κωδικός";

    public string CurrentPassword => "Τρέχων κωδικός";

    public string NewPassword => "Νέος κωδικός";

    public string ConfirmNewPassword => "Επιβεβαίωση νέου κωδικού";

    public string PleaseProvideTheRequiredInformation => "Συμπλήρωσε τα απαιτούμενα στοιχεία.";

    public string FriendlyName => "Όνομα";

    public string InvalidName => "Μη έγκυρο όνομα";

    public string FriendlyNamePlaceholder => "Όνομα...";

    public string UsernamePlaceholder => "Όνομα χρήστη...";

    public string UsernameAlreadyExistsPleaseProvideADifferentOne => "Το όνομα χρήστη υπάρχει ήδη. Δώσε ένα διαφορετικό";

    public string InvalidUsername => "Μη έγκυρο όνομα χρήστη";

    public string Required => "Υποχρεωτικό";

    public string Save => "Αποθήκευση";

    public string Delete => "Διαγραφή";

    /// <summary>
    /// The username stands without quotes, so a null or empty one leaves only a space before the
    /// question mark.
    /// </summary>
    public string AreYouSureYouWouldLikeToDeleteFriendX(string? username) => "Να διαγραφεί ο φίλος/η " + username + ";";

    public string FailedActionAnErrorOccurred => "Η ενέργεια απέτυχε. Παρουσιάστηκε σφάλμα.";

    /// <summary>
    /// Word for word the same as MainMenuSettingsDeleteAccountErrorMessage, but held separately, so
    /// a new wording has to be entered in both to keep them alike.
    /// </summary>
    public string AnErrorOccurredPleaseTryAgainLater => "Παρουσιάστηκε σφάλμα. Δοκίμασε ξανά αργότερα.";

    public string ResendEmailVerification => "Στείλε ξανά";

    public string EmailIsAlreadyInUse => "Το email που έδωσες χρησιμοποιείται ήδη.";

    public string ConfirmButton => "Επιβεβαίωση";

    public string CancelButton => "Ακύρωση";

    public string ContinueButton => "Συνέχεια";

    public string PleaseEnterPasswordToContinue => "Δώσε τον κωδικό σου για να συνεχίσεις";

    public string IncorrectPassword => "Λάθος κωδικός";

    public string PasswordVerificationFailed => "Η επαλήθευση του κωδικού απέτυχε";

    public string PasswordChangeFailed => "Η αλλαγή του κωδικού απέτυχε. Δοκίμασε ξανά αργότερα";

    public string PasswordChangedSuccessfully => "Ο κωδικός άλλαξε επιτυχώς!";

    /// <summary>
    /// The least length of 6 is part of the sentence, as in English. A new limit has to be entered
    /// in both texts, since neither reads it from a constant.
    /// </summary>
    public string InvalidPassword => "Ο κωδικός πρέπει να έχει τουλάχιστον 6 χαρακτήρες.";

    public string AllRequestsHaveBeenBlockedFromThisDeviceDueToUnusualActivityTryAgainLater => "Όλα τα αιτήματα από αυτή τη συσκευή αποκλείστηκαν λόγω ασυνήθιστης δραστηριότητας. Δοκίμασε ξανά αργότερα.";

    public string UpdateName => "Αλλαγή ονόματος";

    public string ChooseScore => "Επίλεξε σκορ";

    public string AnyScoreOption => "Αδιάφορο";

    public string ItSeemsYourAreOfflinePleaseTryAgainLater => "Φαίνεται ότι δεν έχεις σύνδεση στο διαδίκτυο. Δοκίμασε ξανά αργότερα";

    /// <summary>
    /// The LF at each end leaves space above and below the text, and the doubled ones part the
    /// paragraphs. Cutting white space from the ends would lose the outer gaps.
    /// </summary>
    public string TermsAndConditionsInitialScreenText => "\nΓεια σου, παίκτη του Tichu!\n\nΚαλώς ήρθες στο Delvora!\nΕδώ μπορείς να παίξεις διαδικτυακά το δημοφιλές παιχνίδι με κάρτες Tichu με άλλους παίκτες.\n\nΔιάβασε και αποδέξου τους Όρους Χρήσης και την Πολιτική Απορρήτου πριν συνεχίσεις.\n";

    public string TermsAndConditions => "Όροι Χρήσης";

    public string PrivacyPolicy => "Πολιτική Απορρήτου";

    public string AnalyticsConsentDescription => "Επιτρέπω τα στατιστικά χρήσης για βελτίωση του παιχνιδιού";

    public string Accept => "Αποδοχή";

    public string GameEndScreenTie => "Ισοπαλία";

    public string GameEndScreenYouWin => "Κέρδισες!";

    public string GameEndScreenYouLost => "Έχασες";

    public string GameEndScreenYourTeam => "Η ομάδα σου";

    public string GameEndScreenOpponentTeam => "Αντίπαλοι";

    /// <summary>
    /// The address is joined on at the end with no full stop, so it can be read or copied as it is.
    /// </summary>
    public string ThePageCouldNotBeOpened(string address) => "Η σελίδα δεν άνοιξε. Η διεύθυνσή της: " + address;

    public string GameRequestNoLongerOpen => "Αυτή η πρόσκληση δεν ισχύει πια.";

    public string NoPlayerWithThisUsername => "Δεν υπάρχει παίκτης με αυτό το όνομα χρήστη.";

    public string PlayerIsAlreadyYourFriend => "Αυτός ο παίκτης είναι ήδη φίλος σου.";

    public string FriendRequestAlreadySent => "Έχεις ήδη στείλει αίτημα φιλίας σε αυτόν τον παίκτη.";

    public string PlayerDoesNotTakeFriendRequests => "Αυτός ο παίκτης δεν δέχεται αιτήματα φιλίας.";

    public string CannotSendAFriendRequestToYourself => "Δεν μπορείς να στείλεις αίτημα φιλίας στον εαυτό σου.";

    public string TooManyRequestsPleaseTryAgainLater => "Πάρα πολλά αιτήματα. Δοκίμασε ξανά αργότερα.";

    /// <summary>
    /// The noun "χρήστη" carries the article and the case ending, so the username can follow
    /// unchanged. A null username leaves a space before the full stop.
    /// </summary>
    public string FriendRequestSentToX(string? username) => "Το αίτημα φιλίας στάλθηκε στον χρήστη " + username + ".";

    public string Username => "Όνομα χρήστη";

    public string Reject => "Απόρριψη";

    public string AddButton => "Προσθήκη";

    public string CloseButton => "Κλείσιμο";

    public string CreateGameWithFriends => "Νέο παιχνίδι με φίλους";

    public string Score => "Σκορ";

    /// <summary>
    /// The label is typed here and again in Score and GameSceneScoreDropDown, so the three have to
    /// be changed together to stay alike. The number is written with the invariant culture, as in
    /// English: -50 gives "Σκορ: -50" whatever the device's settings.
    /// </summary>
    public string ScoreX(int score) => "Σκορ: " + score.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string TeamPlayer => "Συμπαίκτης";

    public string LeftPlayer => "Αριστερός";

    public string RightPlayer => "Δεξιός";

    public string SelectButton => "Επιλογή";

    public string ClearButton => "Καθαρισμός";

    public string RandomPlayer => "Τυχαίος";

    public string CreateButton => "Δημιουργία";

    public string OkButton => "Εντάξει";

    public string EmailPlaceholder => "Διεύθυνση email";
}
