/*
 * Checks the addresses SupportManager asks, its default port and its warning about unencrypted
 * desks. Web requests go to a Desk handler that notes each address and gives the same reply, so no
 * network is used. An answer needs both the request's own work and the game's frames, which is why
 * tests wait through Run.
 */
using System.Net;
using Context;
using Engine;
using Game.Managers;
using Game.Tests.UI;
using Microsoft.Extensions.Time.Testing;
using MVC;
using Assert = Xunit.Assert;
using ITimer = Managers.ITimer;
using WebRequest = Engine.WebRequest;

namespace Game.Tests.Support;

/// <summary>
/// The test class itself serves as the timer that the context hands out.
/// </summary>
public sealed class SupportManagerTests : ITimer, IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly Context.Context _context = new();
    private readonly Desk _desk = new();
    private readonly GameParams _params = new();
    private readonly List<LogData> _logged = [];

    /// <summary>
    /// The web handler is set and the timer mapped before Initialize, so both are in place when the
    /// managers start.
    /// </summary>
    public SupportManagerTests()
    {
        FrameLoop.Reset(_clock);
        WebRequest.Handler = _desk;
        Log.Written += _logged.Add;
        _context.Injector.Map<ITimer>().ToValue(this);
        _context.Install(
            new Link(new FixedTexts(), typeof(ILocalizationManager)),
            new Link(new RecordedToasts(), typeof(ITextNotificationManager)),
            new PlayerInfo
            {
                UserId = 42,
                UserName = "Ada Lovel",
                SupportKey = "s3cret",
            },
            new Link(_params),
            new SupportManager()
        );
        _context.Initialize();
    }

    /// <summary>
    /// Nothing in this class raises these ticks; they exist so that others can subscribe.
    /// </summary>
    public Core.OneListener TICK { get; } = new();
    public Core.OneListener POST_TICK { get; } = new();
    public Core.OneListener ONE_SECOND_TICK { get; } = new();

    /// <summary>
    /// The handler and the log event are static, so they would reach later tests if left. Removing
    /// _logged.Add works because two delegates of the same method on the same list are equal.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= _logged.Add;
        WebRequest.Handler = null;
        _context.Dispose();
    }

    /// <summary>
    /// A warning is due for plain http to another machine. Https needs none, nor does plain http to
    /// the loopback address.
    /// </summary>
    [Theory]
    [InlineData("http://support.brackwynd.test", true)]
    [InlineData("https://support.brackwynd.test", false)]
    [InlineData("http://127.0.0.1", false)]
    public void EveryDeskIsAskedAndOnlyAPlainDeskElsewhereIsWarnedOf(string host, bool warned)
    {
        _params.Parse(new() { ["SUPPORT_SERVER_URL"] = host, ["SUPPORT_SERVER_PORT"] = "8089" });
        SupportManager.GetMessageListRecord? answer = null;

        _context.Require<SupportManager>().GetMessageList_Request(record => answer = record);
        Run(() => answer is not null);

        var asked = Assert.Single(_desk.Asked);
        // The viewer id and key come from PlayerInfo, and the space in the user's name is sent as
        // a plus sign.
        Assert.StartsWith($"{host}:8089/getMessageList.php?viewer_id=42&server_key=s3cret&", asked);
        Assert.Contains("&firstName=Ada+Lovel&", asked);
        Assert.Equal(7, Assert.Single(answer!.messageList!).id);
        var warnings = _logged.Where(entry => entry.LogType == LogType.Warning).Select(entry => entry.Text).ToList();
        Assert.Equal(warned, warnings.Count == 1);
        // The key is part of the address, so no log entry, the warning included, may repeat that
        // address in full.
        Assert.DoesNotContain(_logged, entry => entry.Text.Contains("s3cret"));
    }

    [Fact]
    public void WithoutItsPortTheDeskIsOnEighty()
    {
        _params.Parse(new() { ["SUPPORT_SERVER_URL"] = "http://127.0.0.1" });
        bool answered = false;

        _context.Require<SupportManager>().GetMessage_Request(3, _ => answered = true);
        Run(() => answered);

        Assert.StartsWith("http://127.0.0.1:80/getMessage.php?", Assert.Single(_desk.Asked));
    }

    /// <summary>
    /// Steps frames until the answer is in, for at most ten seconds. The limit is measured in real
    /// time, since the fake clock stands still, and the short sleep gives background work a chance
    /// to finish between frames.
    /// </summary>
    private void Run(Func<bool> done)
    {
        for (
            var waited = System.Diagnostics.Stopwatch.StartNew();
            !done() && waited.Elapsed < TimeSpan.FromSeconds(10);

        )
        {
            Thread.Sleep(5);
            FrameLoop.Step();
        }
        Assert.True(done());
    }

    /// <summary>Answers every page with a list of one ticket, noting the addresses asked.</summary>
    private sealed class Desk : HttpMessageHandler
    {
        public List<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            // Requests may arrive on a thread other than the test's, and List is not made for
            // concurrent changes.
            lock (Asked)
                Asked.Add(request.RequestUri!.OriginalString);
            return Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new StringContent("""{"status":1,"messageList":[{"id":7,"title":"Lost chest"}]}"""),
                }
            );
        }
    }
}
