using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Authentication.Validation;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Services.Auth;

namespace Tovrin.Delvora.Tests.Online.Auth;

public sealed class AuthUserTests
{
    [Theory]
    [InlineData(true, "delvora", "", LogInMethod.Anonimously)]
    [InlineData(false, "delvora", "phone,password", LogInMethod.Email)]
    [InlineData(false, "password", "", LogInMethod.Email)]
    [InlineData(false, "DELVORA", "google.com", LogInMethod.Google)]
    public void The_sign_in_method_comes_from_the_anonymous_flag_then_the_provider_then_the_linked_providers(
        bool anonymous, string provider, string linked, LogInMethod expected) =>
        Assert.Equal(expected, User(anonymous, provider, linked).LogInMethod);

    [Theory]
    [InlineData("x.example", "")]
    [InlineData("delvora", "phone")]
    public void A_provider_nobody_names_fails(string provider, string linked) =>
        Assert.Equal("Unknown provider ID: " + provider, Assert.Throws<NotImplementedException>(() => User(false, provider, linked).LogInMethod).Message);

    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("first.last+tag@sub.example.com", true)]
    [InlineData("a@bücher.de", true)]
    [InlineData("a..b@x.com", false)]
    [InlineData("a@localhost", false)]
    [InlineData("a@x.c", false)]
    [InlineData("   ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Email_addresses(string? email, bool valid) => Assert.Equal(valid, EmailValidator.IsValid(email));

    [Theory]
    [InlineData("abcdef", true)]
    [InlineData("abcde", false)]
    [InlineData("abc def1", false)]
    [InlineData(null, false)]
    public void Passwords(string? password, bool valid) => Assert.Equal(valid, PasswordValidator.IsValid(password));

    private static AuthUser User(bool anonymous, string provider, string linked) => new(
        "u1", provider, linked.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => new ProviderInfo(id, null)).ToList(),
        null, null, null, false, anonymous);
}
