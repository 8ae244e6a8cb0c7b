using static Tavrundle.Tests.Session.SessionChecks;
using static Tavrundle.Tests.Support.TestAccounts;

namespace Tavrundle.Tests.Session;

/// <summary>A device without a protected store keeps the e-mail sign-in's password for one run.</summary>
public sealed class UnkeptPasswordTests
{
    private const string WillBeAsked = "This computer can't keep your password, so you will need to enter it again next time you play.";
    private const string WhyAsked = "This computer can't keep your password,\nso please enter it again.";

    [Theory]
    [InlineData(false, WillBeAsked)]
    [InlineData(true, null)]
    public void The_player_hears_once_a_run_that_the_password_will_be_asked_for_again(bool isLasting, string? notice)
    {
        using var game = new TestServer()
            .AddDevice(platform: services => services with { Passwords = new MemoryPasswordStore { IsLasting = isLasting } })
            .Playing();

        game.RegisterEmail();
        Assert.Equal(notice, game.Dialog);
        game.Do(() => DialogController.Instance.CloseAll());

        // Neither a mended connection nor a second sign-in of the run says it again.
        game.Network.BreakSocket();
        game.WaitFor(Outage);
        game.AssertRecovers();
        game.Do(Logins.Instance.LogOut);
        game.AssertRecovers();
        game.SignInByEmail();
        game.AssertRecovers();
        Assert.Equal(Logins.EMAIL, game.Gateway().AuthenticatedWith);
    }

    [Fact]
    public void The_next_start_asks_for_the_password_of_the_remembered_address_and_plays_its_account()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();
        var (account, signIns) = (game.PlayerId, game.Network.Sent(EmailSignIn).Length);

        var later = AtPasswordForm(game);
        Assert.Equal(signIns, later.Network.Sent(EmailSignIn).Length);
        later.ExpectErrors<Nakama.ApiResponseException>("Invalid credentials.");
        later.Type("Mistyped123");
        later.PressKey(Key.Enter);
        later.WaitFor("Invalid credentials.");
        later.TapText("OK");
        later.WaitFor(WhyAsked);
        later.Run(1);
        Assert.Equal([Address, ""], later.Find("Dialog").FindAll<TextField>().Select(field => field.Text));

        later.Type(Password);
        later.PressKey(Key.Enter);
        later.Play();

        Assert.Equal((account, Logins.EMAIL), (later.PlayerId, later.Gateway().AuthenticatedWith));
        Assert.Null(later.Dialog);
        Assert.Empty(later.FindAll("LoginsPage"));
        Assert.Equal(Logins.EMAIL, later.Do(() => Logins.Instance.Authenticator));
    }

    [Fact]
    public void A_player_who_will_not_give_the_password_plays_as_the_guest_and_keeps_the_address()
    {
        using var game = new TestServer().AddDevice(platform: MemoryPasswordStore.ForOneRun).Playing();
        game.RegisterEmail();

        var later = AtPasswordForm(game);
        later.TapText("Cancel");
        later.WaitForSplash();

        Assert.Equal((game.Device.GuestId, Logins.DEVICE), (later.PlayerId, later.Gateway().AuthenticatedWith));
        Assert.Equal((Logins.DEVICE, Address), later.Do(() => (Logins.Instance.Authenticator, Logins.Instance.Email)));
    }

    [Fact]
    public void A_password_gone_from_a_store_that_keeps_them_is_asked_for_with_that_reason()
    {
        using var game = new TestServer().AddDevice().Playing();
        game.RegisterEmail();
        game.Device.Passwords.Password = "";

        var later = game.Restart();

        later.WaitFor("Your password is no longer kept on this\ncomputer, so please enter it again.");
        Assert.DoesNotContain(WhyAsked, later.Texts);
    }

    /// <summary>Restarts, and waits on the joining splash for the sign-in form, whose fields hold the address and nothing.</summary>
    private static TestGame AtPasswordForm(TestGame game)
    {
        var later = game.Restart();
        later.WaitFor(WhyAsked);
        later.Run(1);
        Assert.Equal("Login", later.Dialog);
        Assert.Equal([Address, ""], later.Find("Dialog").FindAll<TextField>().Select(field => field.Text));
        Assert.Equal(Logins.NONE, later.Gateway().AuthenticatedWith);
        return later;
    }
}
