using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Tests.Online.Support;
using Tovrin.Delvora.Utils;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.Tests.Online.Auth;

public sealed class SignInTests(StandIn standIn) : IClassFixture<StandIn>
{
    private const string Password = "secret-pass1";

    [Fact]
    public async Task An_anonymous_account_links_an_email_keeps_its_id_through_sign_out_sign_in_password_change_and_is_deleted()
    {
        var manager = new BackendLogInManager(new FacebookService(), standIn.NewClient());
        var logIns = 0;
        manager.LogInEventHandlers += (_, _) => Interlocked.Increment(ref logIns);
        var email = UniqueEmail.New();

        var anonymous = await manager.SignInAnonimously().Within();
        Assert.Equal(LogInMethod.Anonimously, anonymous.LogInMethod);
        var linked = await manager.LinkAccountUsingEmailPassword(email, Password).Within();
        Assert.Equal((anonymous.Id, LogInMethod.Email, email), (linked.Id, linked.LogInMethod, linked.Email));
        await manager.LogOut().Within();
        Assert.False(manager.IsLoggedIn());

        var again = await manager.SignInEmail(email, Password).Within();
        await manager.Auth.ReauthenticateAsync(email, Password).Within();
        await manager.Auth.UpdatePasswordAsync("changed-pass2").Within();
        await manager.LogOut().Within();
        await manager.SignInEmail(email, "changed-pass2").Within();
        await manager.RequestPasswordReset(email).Within();
        await manager.DeleteAccount().Within();

        Assert.Equal(anonymous.Id, again.Id);
        Assert.Equal(3, logIns);
        Assert.False(manager.IsLoggedIn());
        Assert.True(manager.GetCurrentUser().IsEmpty());
        Assert.Equal(12, await RefusalCode(manager.SignInEmail(email, "changed-pass2")));
    }

    [Theory]
    [InlineData("e-mail in use", 8)]
    [InlineData("wrong password", 12)]
    [InlineData("too many wrong passwords", 13)]
    [InlineData("weak password", 23)]
    public async Task A_refusal_keeps_the_services_code_where_the_menus_look_for_it_and_never_the_password(string refusal, int code)
    {
        var email = UniqueEmail.New();
        var manager = new BackendLogInManager(new FacebookService(), standIn.NewClient());
        if (refusal != "weak password")
        {
            await new BackendLogInManager(new FacebookService(), standIn.NewClient()).RegisterEmail(email, Password).Within();
        }

        var attempt = refusal switch
        {
            "e-mail in use" => () => manager.RegisterEmail(email, Password),
            "weak password" => () => manager.RegisterEmail(email, "abc"),
            _ => (Func<Task<AuthUser>>)(() => manager.SignInEmail(email, "wrong-pass9")),
        };
        if (refusal == "too many wrong passwords")
        {
            for (var i = 0; i < 5; i++)
            {
                await Assert.ThrowsAnyAsync<Exception>(attempt);
            }
        }

        var failure = await Assert.ThrowsAnyAsync<Exception>(attempt);

        Assert.Equal(code, InnerExceptionFinder.FindBackendInnerException(failure)?.ErrorCode);
        Assert.DoesNotContain("wrong-pass9", failure.ToString());
        Assert.DoesNotContain(Password, failure.ToString());
    }

    [Fact]
    public void Methods_other_than_anonymous_fail_at_the_call_itself()
    {
        var manager = new BackendLogInManager(new FacebookService(), standIn.NewClient());

        Exception? AtTheCall(LogInMethod method) => Record.Exception(() => { _ = manager.LogInByMethod(method); });

        Assert.IsType<NotImplementedException>(AtTheCall(LogInMethod.Facebook));
        Assert.Equal("Google sign in not implemented", Assert.IsType<NotImplementedException>(AtTheCall(LogInMethod.Google)).Message);
        Assert.Equal("Not supported by this method", Assert.IsType<InvalidOperationException>(AtTheCall(LogInMethod.Email)).Message);
    }

    [Fact]
    public async Task Deleting_with_nobody_signed_in_completes_at_once()
    {
        var manager = new BackendLogInManager(new FacebookService(), standIn.NewClient());
        var mark = standIn.Calls.Count;

        Assert.True(manager.DeleteAccount().IsCompletedSuccessfully);
        await manager.LogOut().Within();
        Assert.Equal(mark, standIn.Calls.Count);
    }

    [Fact]
    public void The_email_and_password_pair_never_prints_its_password() =>
        Assert.DoesNotContain(Password, new EmailPassword("a@bc.de", Password).ToString());

    private static async Task<int?> RefusalCode(Task task) =>
        InnerExceptionFinder.FindBackendInnerException(await Assert.ThrowsAnyAsync<Exception>(() => task))?.ErrorCode;
}
