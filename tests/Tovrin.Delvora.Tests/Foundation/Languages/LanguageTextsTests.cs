/*
 * Guards the wording of the English and Greek texts behind ILanguage. Most checks walk the string
 * properties by reflection, so a new text is covered without touching them, while the texts built
 * from arguments are called one by one in Built. The remaining tests pin exact wordings, line
 * breaks and credits. Changing a pinned text in a language class means changing its expectation
 * here too.
 */
using System.Reflection;
using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.Tests.Foundation.Languages;

public class LanguageTextsTests
{
    /// <summary>
    /// Only properties of type string count as texts, LanguageName among them; a property of
    /// another type is left out.
    /// </summary>
    private static readonly PropertyInfo[] TextProperties =
        typeof(ILanguage).GetProperties().Where(p => p.PropertyType == typeof(string)).ToArray();

    public static TheoryData<string> Languages => new() { nameof(English), nameof(Greek) };

    /// <summary>
    /// Any name other than English gives Greek, so a third language would need a case of its own
    /// here.
    /// </summary>
    private static ILanguage Of(string name) => name == nameof(English) ? English.Instance : Greek.Instance;

    [Fact]
    public void The_interface_has_the_170_texts_and_9_builders_after_name_and_device_language()
    {
        // Property getters are methods too, but marked as special names; filtering them out leaves
        // the builders.
        var methods = typeof(ILanguage).GetMethods().Where(m => !m.IsSpecialName).ToArray();

        // The extra 1 is LanguageName, which is a string but not one of the 170 texts. Adding or
        // removing a text means adjusting the number.
        Assert.Equal(1 + 170, TextProperties.Length);
        Assert.Equal(9, methods.Length);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_and_every_built_text_is_non_empty(string name)
    {
        var language = Of(name);

        // The property's name is passed as the failure message, so an empty text can be found at
        // once.
        Assert.All(TextProperties, p => Assert.False(string.IsNullOrWhiteSpace((string?)p.GetValue(language)), p.Name));
        Assert.All(Built(language), text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }

    [Fact]
    public void Greek_translates_every_text_except_the_names_shared_by_both()
    {
        // The texts that may be equal in both languages. The comparison is by sequence, so they
        // must be listed in the order in which reflection returns the properties, and a translated
        // one must be removed.
        string[] same = ["PlayTypeFullHouse", "PlayerProfileTichus", "PlayerProfileGrandTichus", "PlayerProfileOneTwos", "PlayerProfileTichuOneTwos", "PlayerProfileGrandTichuOneTwos"];

        var untranslated = TextProperties.Where(p => Equals(p.GetValue(English.Instance), p.GetValue(Greek.Instance))).Select(p => p.Name);

        Assert.Equal(same, untranslated);
    }

    [Fact]
    public void Greek_breaks_lines_with_line_feeds_alone_and_asks_with_the_greek_question_mark()
    {
        // Built texts are added to the plain ones, so the rules on line breaks and question marks
        // hold for both kinds.
        var greekTexts = TextProperties.Select(p => (string)p.GetValue(Greek.Instance)!).Concat(Built(Greek.Instance)).ToArray();

        Assert.DoesNotContain(greekTexts, text => text.Contains('\r'));
        Assert.DoesNotContain(greekTexts, text => text.Contains('?'));
        // In Greek a question ends with a mark that looks like a semicolon, and the texts use the
        // semicolon character for it.
        Assert.EndsWith(";", Greek.Instance.MainMenuSettingsDeleteAccountConfirmationMessage);
    }

    [Fact]
    public void Texts_the_part_fixes_read_exactly()
    {
        Assert.Equal("English", English.Instance.LanguageName);
        Assert.Equal("Ελληνικά", Greek.Instance.LanguageName);
        Assert.Equal("FriendRequests", English.Instance.FriendRequests);
        Assert.Equal("Αιτήματα\nφιλίας", Greek.Instance.FriendRequests);
        // English breaks lines with carriage return and line feed, Greek with a line feed alone,
        // so the expected strings differ in more than their words.
        Assert.Equal("This action will delete your account and all of your data.\r\nThis cannot be recovered later.\r\nDo you wish to continue?",
            English.Instance.MainMenuSettingsDeleteAccountConfirmationMessage);
        Assert.Equal("\r\nHello Tichu player!\r\n\r\nWelcome to Delvora!\r\nHere you can play the popular card game Tichu online with other players.\r\n\r\n" +
                     "Please read and accept our Terms of Service and Privacy Policy before continuing.\r\n", English.Instance.TermsAndConditionsInitialScreenText);
        // The trailing space belongs to the text and is compared with the rest.
        Assert.Equal("Είσαι σίγουρος/η ότι θέλεις να αποχωρήσεις από το παιχνίδι; ", Greek.Instance.GameSceneConfirmExitInfo);
    }

    /// <summary>
    /// Pairs a property with its exact Greek wording. Using nameof makes a renamed property a
    /// compile error here instead of a failed lookup at run time.
    /// </summary>
    public static TheoryData<string, string> SettledGreek => new()
    {
        { nameof(ILanguage.MainMenuVerificationEmailInfo), "Σου στείλαμε email επαλήθευσης στη διεύθυνση που έδωσες. Επαλήθευσε τη διεύθυνσή σου για να συνεχίσεις." },
        { nameof(ILanguage.MainMenuSettingsDeleteAccountConfirmationMessage), "Αυτή η ενέργεια θα διαγράψει τον λογαριασμό σου και όλα τα δεδομένα σου.\nΗ διαγραφή δεν αναιρείται.\nΘέλεις να συνεχίσεις;" },
        { nameof(ILanguage.GameSceneYouShouldPlayTheWishedNumber), "Πρέπει να παίξεις τον ζητούμενο αριθμό" },
        { nameof(ILanguage.FriendlyName), "Όνομα" },
        { nameof(ILanguage.FriendlyNamePlaceholder), "Όνομα..." },
        { nameof(ILanguage.FriendRequestAcceptanceActionFailedPleaseTryLater), "Η απάντηση στο αίτημα φιλίας απέτυχε.\nΔοκίμασε ξανά αργότερα" },
        { nameof(ILanguage.ItSeemsYourAreOfflinePleaseTryAgainLater), "Φαίνεται ότι δεν έχεις σύνδεση στο διαδίκτυο. Δοκίμασε ξανά αργότερα" },
        { nameof(ILanguage.TermsAndConditions), "Όροι Χρήσης" },
        { nameof(ILanguage.MainMenuSettingsAllowGameInvites), "Αποδοχή προσκλήσεων" },
        { nameof(ILanguage.MainMenuSettingsAllowFriendRequests), "Αποδοχή αιτημάτων φιλίας" },
        { nameof(ILanguage.AnalyticsConsentDescription), "Επιτρέπω τα στατιστικά χρήσης για βελτίωση του παιχνιδιού" },
        { nameof(ILanguage.AnyScoreOption), "Αδιάφορο" },
        { nameof(ILanguage.ResendEmailVerification), "Στείλε ξανά" },
        { nameof(ILanguage.UpdateName), "Αλλαγή ονόματος" },
        { nameof(ILanguage.ChatSendButton), "Στείλε" },
    };

    [Theory]
    [MemberData(nameof(SettledGreek))]
    public void Greek_wordings_settled_by_a_native_reading(string member, string greek)
    {
        Assert.Equal(greek, typeof(ILanguage).GetProperty(member)!.GetValue(Greek.Instance));
    }

    [Fact]
    public void Greek_says_online_in_greek()
    {
        // The ordinal comparison is case-sensitive, so this looks for the lower-case word only.
        Assert.DoesNotContain("online", Greek.Instance.AboutSceneAboutInfo, StringComparison.Ordinal);
        Assert.DoesNotContain("online", Greek.Instance.TermsAndConditionsInitialScreenText, StringComparison.Ordinal);
        Assert.Contains("διαδικτυακά", Greek.Instance.AboutSceneAboutInfo, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row holds one call and its result in both languages, so the same arguments reach both.
    /// The row with null shows that a missing value becomes empty text: "You should play double
    /// higher than " simply ends there.
    /// </summary>
    public static TheoryData<Func<ILanguage, string>, string, string> BuiltTexts => new()
    {
        { l => l.GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(5, "10"), "You should play a straight of 5 cards higher than 10", "Θα έπρεπε να παίξεις σειρά από 5 κάρτες υψηλότερη από 10" },
        { l => l.GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(1000, "K"), "You should play a bomb of more than 1000 cards or higher than K", "Θα έπρεπε να παίξεις μια βόμβα με περισσότερα από 1000 φύλλα ή υψηλότερη από K" },
        { l => l.GameSceneYouShouldPlayATypeXHigherThanY("double", null), "You should play double higher than ", "Θα έπρεπε να παίξεις double υψηλότερο/α από " },
        { l => l.GameScenePlayInfoWishedFor("@ann", "7"), "@ann wished for 7", "Ο/Η @ann ζήτησε 7" },
        { l => l.GameSceneXSentDragonToY("ann", "bob"), "ann gave dragon to bob", "Ο/Η ann έστειλε τον Δράκο στον bob" },
        { l => l.AreYouSureYouWouldLikeToDeleteFriendX("bob"), "Are you sure you would like to delete friend \"bob\"?", "Να διαγραφεί ο φίλος/η bob;" },
    };

    [Theory]
    [MemberData(nameof(BuiltTexts))]
    public void Built_texts_fill_their_arguments_in_each_language(Func<ILanguage, string> build, string english, string greek)
    {
        Assert.Equal(english, build(English.Instance));
        Assert.Equal(greek, build(Greek.Instance));
    }

    [Fact]
    public void Sound_credits_are_labelled_paragraphs_naming_the_app_s_own_synthesised_clips()
    {
        // Paragraphs are separated by a blank line, written with each language's own line breaks,
        // hence the different separators.
        var english = English.Instance.AboutSceneSoundsExplosionInfo.Split("\r\n\r\n");
        var greek = Greek.Instance.AboutSceneSoundsExplosionInfo.Split("\n\n");

        // Comparing the whole sequence of labels fixes their number and order, not just their
        // presence.
        Assert.Equal(["Title: ", "Creator: ", "Source: ", "License: ", "Modification: "], english.Select(Label));
        Assert.Equal(["Τίτλος: ", "Δημιουργός: ", "Πηγή: ", "Άδεια: ", "Τροποποίηση: "], greek.Select(Label));
        Assert.Equal("Title: bomb_start, explosion", english[0]);
        Assert.Equal("Creator: Norvell", english[1]);
        Assert.Contains("synthesised in code", english[2], StringComparison.Ordinal);
        Assert.Equal(4, English.Instance.AboutSceneSoundsPhoenixInfo.Split("\r\n\r\n").Length);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Credits_name_what_the_app_really_uses(string name)
    {
        var credits = Of(name).AboutSceneCreditsInfo;

        Assert.All(["Norvell", "raylib", "Raylib-cs", "zlib", "DejaVu", "Bitstream Vera", "Urs Hostettler"],
            word => Assert.Contains(word, credits, StringComparison.Ordinal));
        Assert.DoesNotContain("Fata Morgana", credits, StringComparison.Ordinal);
        // The address is taken from the build settings, so changing it there needs no change here,
        // but both languages must show it.
        Assert.Contains(Delvora.Utils.BuildSettings.FeedbackEmail, Of(name).AboutSceneContactInfo, StringComparison.Ordinal);
    }

    /// <summary>
    /// Keeps a paragraph up to and including its first colon and space: "Title: bomb_start,
    /// explosion" gives "Title: ". A paragraph without one is returned whole, so it shows up in the
    /// failed comparison.
    /// </summary>
    private static string Label(string paragraph) => paragraph.Contains(": ") ? paragraph[..(paragraph.IndexOf(": ", StringComparison.Ordinal) + 2)] : paragraph;

    /// <summary>
    /// Calls builders with short dummy arguments, for the checks that concern every text.
    /// Reflection over properties does not reach methods, so a new builder has to be added here by
    /// hand.
    /// </summary>
    private static string[] Built(ILanguage language) =>
    [
        language.GameSceneYouShouldPlayATypeXHigherThanY("t", "v"),
        language.GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(5, "v"),
        language.GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(4, "v"),
        language.GameScenePlayInfoWishedFor("u", "v"),
        language.GameSceneXSentDragonToY("x", "y"),
        language.AreYouSureYouWouldLikeToDeleteFriendX("u"),
    ];
}
