/*
 * Checks what PreferencesHelper stores as text and how it reads that text back. The helper is
 * static, so each test points it at a store in a temporary folder and Dispose returns the earlier
 * one. Some tests write raw strings straight to the store to reach values that the helper's own
 * setters would not produce.
 */
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Tests.Foundation.Persistence;

[Collection(GlobalLogCollection.Name)]
public sealed class PreferencesHelperTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("delvora-settings-").FullName;
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the store from before
    /// SetStore replaces it.
    /// </summary>
    private readonly ISettingsStore _originalStore = PreferencesHelper.Store;
    private readonly LogCapture _log = new();

    public PreferencesHelperTests() => PreferencesHelper.SetStore(new FileSettingsStore(_folder));

    public void Dispose()
    {
        // The old store goes back first, so the helper no longer points at the folder when it is
        // deleted.
        PreferencesHelper.SetStore(_originalStore);
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void On_a_fresh_install_no_method_is_stored_and_the_terms_are_not_accepted()
    {
        Assert.True(PreferencesHelper.GetLastLoggedInMethod().IsEmpty());
        Assert.Contains(_log.Lines, line => line.EndsWith("Login method empty or null", StringComparison.Ordinal));
        Assert.False(PreferencesHelper.GetBool(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED));
    }

    [Fact]
    public void The_last_method_is_stored_by_its_name_and_survives_a_restart_of_the_store()
    {
        PreferencesHelper.SetLastLoggedInMethod(LogInMethod.Anonimously);
        PreferencesHelper.SetString(PreferenceKeys.LANGUAGE, "Ελληνικά");

        // A new store on the same folder acts as a restart: values kept just in memory would be
        // gone.
        PreferencesHelper.SetStore(new FileSettingsStore(_folder));

        // Key and value are spelled out because they are what lies on disk. Renaming the enum
        // member would make methods already stored unreadable.
        Assert.Equal("Anonimously", PreferencesHelper.Store.GetString("LAST_LOGGED_IN_METHOD"));
        Assert.Equal(LogInMethod.Anonimously, PreferencesHelper.GetLastLoggedInMethod().Get());
        Assert.Equal("Ελληνικά", PreferencesHelper.Store.GetString("LANGUAGE"));
        Assert.Contains(_log.Lines, line => line.EndsWith("SetLastLoggedInMethod : Anonimously", StringComparison.Ordinal));
    }

    /// <summary>
    /// Enum.TryParse alone would accept "1" as a number and trim the space after "Email ", and with
    /// case ignored it would take "email". An exact name match is needed to turn down all three.
    /// </summary>
    [Theory]
    [InlineData("email")]
    [InlineData("1")]
    [InlineData("Email ")]
    public void A_stored_method_that_names_no_method_exactly_reads_as_empty_with_an_error_line(string stored)
    {
        PreferencesHelper.Store.SetString("LAST_LOGGED_IN_METHOD", stored);

        Assert.True(PreferencesHelper.GetLastLoggedInMethod().IsEmpty());
        Assert.Contains(_log.Lines, line => line.StartsWith("E Tichu", StringComparison.Ordinal) && line.Contains("Could not parse login method: "));
    }

    /// <summary>
    /// Case does not matter, and a text that is no boolean, such as "yes", reads as false instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData("False", false)]
    [InlineData("yes", false)]
    public void Booleans_read_back_case_insensitively(string stored, bool expected)
    {
        PreferencesHelper.Store.SetString("TERMS_AND_CONDITIONS_ACCEPTED", stored);

        Assert.Equal(expected, PreferencesHelper.GetBool(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED));
    }

    [Fact]
    public void Booleans_are_stored_as_true_and_false_texts()
    {
        PreferencesHelper.SetBool(PreferenceKeys.ANALYTICS_CONSENT, false);
        PreferencesHelper.SetBool(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED, true);

        // These are the texts that bool.ToString gives, with a capital first letter, so false is
        // stored as a value and not by removing the key.
        Assert.Equal("False", PreferencesHelper.Store.GetString("ANALYTICS_CONSENT"));
        Assert.Equal("True", PreferencesHelper.Store.GetString("TERMS_AND_CONDITIONS_ACCEPTED"));
    }
}
