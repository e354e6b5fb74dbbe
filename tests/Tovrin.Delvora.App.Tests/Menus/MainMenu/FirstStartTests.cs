using System.Net;
using System.Net.Sockets;
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

/// <summary>A first start while the backend is not there yet, or is there and never answers.</summary>
public sealed class FirstStartTests
{
    [Fact]
    public async Task A_backend_that_starts_after_the_app_is_waited_for_behind_an_offline_menu_and_the_first_run_ends_signed_in()
    {
        var port = FreePort();
        var standIn = StandIn.OnPort(port);
        try
        {
            using var app = new AppInstance(standIn, "first", language: null, termsAccepted: false, backend: new Uri("http://127.0.0.1:" + port + "/"));
            app.Start();
            // The stand-in starts once the app has found nobody there, so the app is late for it on any machine.
            app.StepUntil(() => app.Log.Any(IsSilenceWarning) || app.Shows(LogInPanel.Root), "the app finding no backend");
            Assert.False(app.Shows(LogInPanel.Root));
            Assert.False((bool)app.Driver.SpinnerShown);
            await standIn.InitializeAsync();

            app.ClickText(English.Instance.Accept);
            app.ClickText(English.Instance.LanguageName);
            app.StepUntil(() => app.Shows(DetailsForm.Root) || app.Shows(LogInPanel.Root), "the new anonymous user's details form");

            Assert.False(app.Shows(LogInPanel.Root));
            Assert.True((bool)app.Driver.HasUser);
            Assert.Equal("Anonimously", (string)app.Driver.StoredMethod);
            Assert.DoesNotContain(app.Log, line => line.Contains("   at ", StringComparison.Ordinal));
            Assert.Single(app.Log, IsSilenceWarning);
        }
        finally
        {
            await standIn.DisposeAsync();
        }
    }

    [Fact]
    public void A_backend_that_takes_connections_and_never_answers_holds_up_no_frame_from_the_start_to_the_first_clicks()
    {
        using var silent = new SilentBackend();
        var standIn = new StandIn();
        var profile = standIn.NewProfile("silent");
        // A session kept from an earlier run: restoring it asks the backend, which never answers.
        Directory.CreateDirectory(profile);
        File.WriteAllText(Path.Combine(profile, "backend-session.json"), "{\"token\":\"kept-from-yesterday\",\"user\":null}");
        using var app = new AppInstance(standIn, "silent", profile: profile, backend: silent.Address, realNetwork: true);

        app.StartInFrame();
        app.Step(10);
        app.Click(Menu.Friends);
        app.Step(10);
        app.Click("friends/buttons/OK");
        app.Click(Menu.Play);
        app.Step(10);

        Assert.True(silent.Connections > 0, "the app never reached the silent backend");
        // A frame that waited on this backend lasts as long as a request's timeout, many seconds; a loaded machine
        // makes a frame slow by a hundred milliseconds or so, never by seconds.
        Assert.Empty((string[])app.Driver.FramesLongerThan(2_000));
    }

    private static bool IsSilenceWarning(string line) => line.Contains("does not answer", StringComparison.Ordinal);

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
