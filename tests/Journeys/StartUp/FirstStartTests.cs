/*
 * Checks the way from the consent dialog to the lobby: what is sent and when, how the policy is
 * shown, what a second start reuses, and how loading acts when a reply is missing. A test that
 * makes a new Journey stands before the consent and gets on only through AcceptConsent, while
 * Journey.InLobby starts beyond it. Traffic is read from the records of game.Wire, which are
 * cleared where only a later launch counts. One test instead scans the assemblies by reflection
 * for injected members that the application's context cannot fill.
 */
using System.Reflection;
using System.Text;
using Injection;
using MVC.Initializations;
using Net;
using Protocol.Packets;
using Protocol.Packets.Account;
using LanguageRequest = Protocol.Packets.Player.Language.Get;

namespace Journeys.StartUp;

public sealed class FirstStartTests
{
    [Fact]
    public void NothingIsSentBeforeConsentAndThenTheFlowRunsToTheLobby()
    {
        using var game = new Journey();
        game.Launch();

        // Neither the back button nor a look at the policy may count as consent. The twenty
        // seconds give a premature request time to appear in the records.
        game.PressBack();
        game.Tap(game.Caption("privacy_policy1"));
        game.Wait(20);
        Assert.Equal(game.Text("privacy_policy_up"), NativeDialog.Current?.Title);
        game.Tap(game.Caption("ok"));
        Assert.Empty(game.Wire.Fetched);
        Assert.Empty(game.Wire.Requests);

        game.AcceptConsent();
        game.WaitForLobby();

        // Compares the whole list, so a state that is missing, added or out of order fails the
        // test.
        Assert.Equal(
            [AppState.Connection, AppState.SendAnalytics, AppState.Auth, AppState.Initialization, AppState.Lobby],
            game.States
        );
        Assert.Contains(game.Player.UserName, game.Texts);
    }

    [Fact]
    public void WhereNoBrowserOpensThePolicysAddressIsShownAndCanBeCopied()
    {
        using var game = new Journey();
        game.Launch();
        string address = game.Get<ClientSettings>().PrivacyUrl;

        game.Tap(game.Caption("privacy_policy1"));
        game.Wait(0.5f);
        Assert.Contains(address, NativeDialog.Current?.Message);
        game.Screenshot("consent-policy-address");

        game.Tap(game.Caption("privacy_policy_copy"));
        game.Wait(0.5f);
        Assert.Equal(address, Clipboard.Text);
        Assert.Contains(game.Text("privacy_policy_copied"), NativeDialog.Current?.Message);

        game.Tap(game.Caption("ok"));
        game.Wait(0.5f);
        // Closing the policy leads back to the question of consent. The stored text spells its
        // line breaks as a backslash and an n, which have to be turned into real ones before
        // comparing.
        Assert.Equal(game.Text("gdpr_text_new").Replace("\\n", "\n"), NativeDialog.Current?.Message);
    }

    [Fact]
    public void WhereABrowserOpensThePolicyGoesThereAndConsentIsAskedAgain()
    {
        var browser = new Browser();
        using var game = new Journey(new JourneyOptions { Device = browser });
        game.Launch();

        game.Tap(game.Caption("privacy_policy1"));
        game.Wait(0.5f);

        // The list must hold exactly one address, so a second opening would fail as well.
        Assert.Equal([game.Get<ClientSettings>().PrivacyUrl], browser.Opened);
        Assert.Equal(game.Text("gdpr_text_new").Replace("\\n", "\n"), NativeDialog.Current?.Message);
    }

    [Fact]
    public void ASecondStartLogsInToTheSameAccountAndDownloadsNothing()
    {
        using var game = Journey.InLobby();
        int playerId = game.Player.UserId;
        // Shows that the first start did download bundles and ask for the language; otherwise
        // their absence after the second launch would prove nothing.
        Assert.Contains(game.Wire.Fetched, IsBundle);
        Assert.Contains(game.Wire.Requests, request => request is LanguageRequest);
        game.Wire.ClearRecords();

        game.Launch();
        game.WaitForLobby();

        Assert.Equal(playerId, game.Player.UserId);
        Assert.DoesNotContain(game.Wire.Fetched, IsBundle);
        // The absence of an Android request shows that the stored login was used and no new
        // sign-in took place.
        Assert.DoesNotContain(game.Wire.Requests, request => request is LanguageRequest or Android);
    }

    [Fact]
    public void TheLoginKeyIsInNoLogAndInNoFile()
    {
        using var game = Journey.InLobby();
        // Single also requires that exactly one key was issued, so no other key can escape the
        // search.
        string key = game.Wire.Replies.OfType<AuthInfo>().Single().AuthKey;
        Assert.Equal(key, game.Get<AuthManager>().GetAuth()?.AuthKey);

        // Quits before the search, so that what is written up to the end of the session is
        // covered.
        game.Quit();

        Assert.DoesNotContain(game.Witness.Lines, line => line.Contains(key) || line.Contains(Device.Current.UniqueId));
        Assert.DoesNotContain(Device.Current.UniqueId, File.ReadAllText(Game.Plugins.LocalAnalyticsPlugin.EventsFile));
        // Compares raw bytes, which covers binary files too. The stored login lies in this folder,
        // so it must not hold the key as plain UTF-8 either.
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories),
            file => File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.UTF8.GetBytes(key)) >= 0
        );
    }

    [Fact]
    public void EverythingThatAnyClassInjectsIsInstalled()
    {
        // DeclaredOnly lists a member at the class that declares it and not again at each class
        // that inherits it.
        const BindingFlags declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        using var game = Journey.InLobby();
        // Each type merely stands for the assembly it lives in; all types of these assemblies are
        // scanned.
        Assembly[] assemblies =
        [
            typeof(AppState).Assembly,
            typeof(NetConnection).Assembly,
            typeof(IInitialize).Assembly,
        ];

        // Leaves the injected members whose type the application's context cannot supply. The
        // pattern drops members without a field or property type, whose Wanted is null, and those
        // typed by a generic parameter. What remains becomes "Class.Member", so that a failure
        // names the place.
        var unfilled = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(declared))
            .Where(member => member.IsDefined(typeof(Inject)))
            .Select(member =>
                (Member: member, Wanted: (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType)
            )
            .Where(slot => slot.Wanted is { IsGenericParameter: false } wanted && game.Context.Get(wanted) is null)
            .Where(slot => !SubContextServices.Contains(slot.Wanted))
            .Select(slot => $"{slot.Member.DeclaringType?.Name}.{slot.Member.Name}");

        Assert.Empty(unfilled);
    }

    [Fact]
    public void LoadingWaitsForEachReplyHoweverOftenTheOthersCome()
    {
        using var game = new Journey();
        game.Expect("No message for 10 seconds");
        // Sends each Status reply an extra time and swallows PlayerItems: other messages keep
        // arriving while one awaited reply never does. Loading has to give up all the same.
        game.Wire.OnReply = reply =>
        {
            if (reply is Protocol.Packets.Player.Status)
                game.Wire.Push(reply);
            return reply is Protocol.Packets.Player.PlayerItems ? null : reply;
        };
        game.Launch();
        game.AcceptConsent();

        game.WaitForWindow(WindowId.CONFIRMATION);

        Assert.True(game.Shows("connection_error_hint_1"));
        Assert.DoesNotContain(AppState.Lobby, game.States);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2338)]
    public void TheLoadingScreenShowsItsHintAndItsProgress(int width, int height)
    {
        using var game = new Journey(new JourneyOptions { Width = width, Height = height });
        // Without this reply loading cannot finish, so the screen stands still long enough to be
        // checked and pictured.
        game.Wire.OnReply = reply => reply is BasicInfo ? null : reply;
        game.Launch();
        game.Wait(1);
        game.Screenshot($"consent-{width}x{height}");
        game.AcceptConsent();

        game.Wait(3);

        Assert.True(game.Shows("loading"));
        // Any one of the 24 hints will do. The format pads to two digits, so hint 7 is looked up
        // as help_07.
        Assert.Contains(Enumerable.Range(1, 24), hint => game.Shows($"help_{hint:00}"));
        // With BasicInfo missing, the bar has to stand at about four fifths.
        Assert.InRange(game.Find<Slider>().Value, 0.75f, 0.85f);
        game.Screenshot($"loading-{width}x{height}");
    }

    /// <summary>These live in the contexts of the windows, menus and panels, and not in the application's.</summary>
    private static Type?[] SubContextServices =>
        [
            typeof(GameHUDMediatorManager),
            typeof(IMenuMediatorManager),
            typeof(MenuIdMap),
            typeof(MVC.Notification.NotificationMediatorManager),
            typeof(WindowIdMap),
            typeof(WindowLayerMap),
            typeof(MVC.UI.WindowMediatorManager),
        ];

    private static bool IsBundle(Uri address) => address.AbsolutePath.Contains("/bundles/");

    private sealed class Browser : Device
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// Notes the address and opens nothing. Returning true reports success, after which the
        /// game asks for consent again and does not show the address.
        /// </summary>
        protected override bool OpenInBrowser(Uri address)
        {
            Opened.Add(address.AbsoluteUri);
            return true;
        }
    }
}
