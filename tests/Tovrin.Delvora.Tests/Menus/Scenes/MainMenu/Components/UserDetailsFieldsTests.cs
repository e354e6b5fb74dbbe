using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.Components;

public sealed class UserDetailsFieldsTests
{
    private readonly MenuWorld _world = new();

    private InputField Username => _world.Data.UpdateUserDetailsNew.UsernameInputPanel.UsernameInputField;

    [Fact]
    public void Typing_keeps_letters_digits_and_at_most_two_underscores_in_a_row_in_small_letters()
    {
        _world.Data.UpdateUserDetailsNew.SetActive(true);
        _world.App.Step();
        var field = Username.SceneObject;

        _world.App.Type(field, "Ab_");
        Assert.Equal("ab_", Username.Text);
        _world.App.Type(field, "_");
        Assert.Equal("ab__", Username.Text);
        _world.App.Type(field, "_-é9");
        Assert.Equal("ab__9", Username.Text);
    }

    [Theory]
    [InlineData("", 0, '_', '_')]
    [InlineData("__ab", 0, '_', null)]
    [InlineData("a_", 2, '_', '_')]
    [InlineData("a__", 3, '_', null)]
    [InlineData("a__b", 2, '_', null)]
    [InlineData("ab", 1, 'Q', 'q')]
    [InlineData("ab", 2, '-', null)]
    [InlineData("ab", 2, 'é', null)]
    [InlineData("ab", 2, ' ', null)]
    public void The_username_filter_decides_each_character(string text, int index, char typed, char? inserted) =>
        Assert.Equal(inserted, UsernameInputPanelComponent.FilterCharacter(text, index, typed));

    [Theory]
    [InlineData("ab", false)]
    [InlineData("abc", true)]
    [InlineData("a_b__c9", true)]
    [InlineData("a___b", false)]
    [InlineData("Abc", false)]
    [InlineData("abcdefghijabcdefghijabcdefghij", true)]
    [InlineData("abcdefghijabcdefghijabcdefghijk", false)]
    public void Usernames_are_three_to_thirty_small_letters_digits_and_underscores(string username, bool valid) =>
        Assert.Equal(valid, UpdateUserDetailsOnInputChangeAction.UsernameRegex.IsMatch(username));

    [Theory]
    [InlineData("Al", true)]
    [InlineData("A", false)]
    [InlineData(" Anna", false)]
    [InlineData("Anna-", false)]
    [InlineData("Anna  Maria", false)]
    [InlineData("Anna2", false)]
    [InlineData("O'Neil", true)]
    [InlineData("O''Neil", false)]
    [InlineData("Ζωή Αλεξίου", true)]
    [InlineData("José", true)]
    [InlineData("Ann@", false)]
    [InlineData("Konstantina Papadopoulou Alexandropoulou Theodorak", true)]
    [InlineData("Konstantina Papadopoulou Alexandropoulou Theodoraki", false)]
    public void Names_are_two_to_fifty_letters_with_single_separators(string name, bool valid) =>
        Assert.Equal(valid, UpdateUserDetailsOnInputChangeAction.FriendlyNameRegex.IsMatch(name));

    [Fact]
    public void The_fields_take_their_limits_and_the_errors_start_hidden()
    {
        var form = _world.Data.UpdateUserDetailsNew;
        Assert.Equal((30, 50), (Username.CharacterLimit, form.FriendlyNameInputPanel.FriendlyNameInputField.CharacterLimit));
        Assert.False(form.UsernameInputPanel.ErrorText.SceneObject.ActiveSelf);
        Assert.False(form.FriendlyNameInputPanel.ErrorText.SceneObject.ActiveSelf);
        Assert.False(form.SaveButton.Interactable);
    }

    [Fact]
    public void Later_only_hides_the_form()
    {
        var form = _world.Data.UpdateUserDetailsNew;
        form.SetActive(true);
        _world.App.Step();

        _world.App.Click(form.LaterButton.SceneObject);

        Assert.False(form.IsActive);
    }
}
