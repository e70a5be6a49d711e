/*
 * Checks how the window manager queues, covers, goes back through and closes windows on its two
 * layers, one for full-screen windows and one for popups. The stage registers small probe windows
 * under real window ids, with a 0.1 second animation or none. Most tests send requests through
 * Settle, which lets each one finish, while others leave out the wait to hit a running animation.
 * Closed ids are gathered in _released by a listener on CLOSE. A long random run and a
 * subscription test cover stuck layers and listeners that outlive their window.
 */
using Core;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Managers;
using Game.UI;

namespace Game.Tests.UI;

public sealed class WindowLayerTests : IDisposable
{
    private const WindowId A = WindowId.SETTINGS;
    private const WindowId B = WindowId.PROFILE;
    private const WindowId Instant = WindowId.FAQ;
    private const WindowId FullScreen = WindowId.CAMPAIGN_WINDOW;
    private const WindowId Listening = WindowId.SALE;

    /// <summary>
    /// The windows share one view class but have a mediator class each, so the manager can tell
    /// them apart by type.
    /// </summary>
    private readonly UiStage _stage = new(catalog =>
    {
        catalog.Popup<Probe<int>, ProbeView>(A, "Test/A", ProbeView.Animated);
        catalog.Popup<Probe<long>, ProbeView>(
            B,
            "Test/B",
            ProbeView.Animated,
            background: WindowBackgroundType.ONLY_DARK_BACK
        );
        catalog.Popup<Probe<byte>, ProbeView>(Instant, "Test/Instant", ProbeView.Plain);
        catalog.Window<Probe<char>, ProbeView>(FullScreen, "Test/FullScreen", ProbeView.Animated);
        catalog.Popup<ListeningProbe, ProbeView>(Listening, "Test/Listening", ProbeView.Animated);
    });

    /// <summary>
    /// Lists ids in the order in which CLOSE reports them. A window that goes twice appears twice.
    /// </summary>
    private readonly List<WindowId> _released = [];

    public WindowLayerTests() => Windows.CLOSE.Add(_released.Add);

    private IWindowsManager Windows => _stage.Windows;

    private BaseWindowMediator? Current => Windows.PopupController.CurrentWindow;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnOpenedWindowWaitsForTheCurrentOneAndHasNothingToGoBackTo()
    {
        // Open does not cover a popup that is already there: B waits until A has been closed.
        Settle(() => Windows.Open(A), () => Windows.Open(B));
        Assert.Equal(A, Windows.CurrentPopupId);

        Settle(() => Windows.Close(A));
        // B took its turn from the queue and covers nothing, hence no back button, though the dark
        // background stays.
        Assert.Equal((B, false, true), (Windows.CurrentPopupId, Current?.BackButtonVisible, _stage.IsBackgroundShown));

        Settle(_stage.PressBack);
        Assert.Equal([A, B], _released);
        Assert.False(_stage.IsBackgroundShown);
    }

    [Fact]
    public void GoingBackReturnsToTheCoveredWindowWhileClosingTakesItAlong()
    {
        // ForceOpen puts B over A, and the covered A is what the back button leads to.
        Settle(() => Windows.Open(A), () => Windows.ForceOpen(B));
        Assert.True(Current?.BackButtonVisible);

        Settle(_stage.PressBack);
        Assert.Equal(A, Windows.CurrentPopupId);
        Assert.Equal([B], _released);

        // Closing B, unlike going back from it, also closes the A beneath. A is reported before B,
        // which after the earlier B gives B, A, B.
        Settle(() => Windows.ForceOpen(B), () => Windows.Close(B));
        Assert.Equal([B, A, B], _released);
        Assert.Equal(0, Windows.TotalLoaded);
    }

    [Fact]
    public void AWindowThatCoversItselfComesBackWithItsEarlierData()
    {
        WindowData first = new();
        // Both openings use the same id, so the data is what tells them apart. Going back must
        // restore the first object and not the second.
        Settle(() => Windows.Open(A, first), () => Windows.ForceOpen(A, new WindowData()), () => Windows.Back(A));

        var window = Assert.IsType<Probe<int>>(Current);
        Assert.Same(first, window.Data);
        Assert.True(window.Target.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void OfTwoRequestsDuringAnAnimationOnlyTheLaterRuns()
    {
        // No frame runs between these calls, so A is still opening when both requests come in. The
        // later one replaces B, which leaves no trace in either list, and destroyChain removes A.
        Windows.Open(A);
        Windows.ForceOpen(B);
        Settle(() => Windows.ForceOpen(Instant, destroyChain: true));

        Assert.Equal([Instant], Windows.WindowIdList.Select(entry => entry.Id));
        Assert.Equal([A], _released);
    }

    [Fact]
    public void AWindowForcedOpenAsAnotherBeginsToShowWaitsBehindIt()
    {
        // Sends the request from inside the manager's own callback, at the moment when A begins to
        // show.
        Windows.OPEN.Add(
            (id, _) =>
            {
                if (id == A)
                    Windows.ForceOpen(B);
            }
        );

        Settle(() => Windows.Open(A));

        // A stays current although B was forced, and both count as opened.
        Assert.Equal((A, 2), (Windows.CurrentPopupId, Windows.PopupController.OpenedCount));
        Assert.Equal([A, B], Windows.WindowIdList.Select(entry => entry.Id));
    }

    [Fact]
    public void TheBackKeyLeavesFullScreenWindowsAlone()
    {
        // The first press closes the popup. The second finds just the full-screen window, which
        // must stay.
        Settle(() => Windows.Open(FullScreen), () => Windows.Open(A), _stage.PressBack, _stage.PressBack);

        Assert.Equal((FullScreen, WindowId.UNDEFINED), (Windows.CurrentWindowId, Windows.CurrentPopupId));
    }

    [Fact]
    public void NoSequenceOfRequestsLeavesALayerStuck()
    {
        // The fixed seed repeats the same sequence on each run, so a failure can be reproduced.
        var random = new Random(7);
        // Requests made inside these callbacks reach the manager in the middle of its own
        // transitions.
        Windows.CLOSE.Add(_ => Sometimes());
        Windows.HIDE_START.Add(_ => Sometimes());
        Windows.SHOW.Add(_ => Sometimes());
        Windows.OPEN.Add((_, _) => Sometimes());
        for (int round = 0; round < 1500; round++)
        {
            for (int requests = random.Next(1, 8); requests > 0; requests--)
            {
                RequestAnything(random);
                // Gives 0 to 6 frames. The product is 0 in half of the cases, so many requests
                // arrive within the same frame.
                _stage.Step(random.Next(3) * random.Next(4));
            }

            // Two seconds are ample for 0.1 second clips, so a layer that is still busy after them
            // is stuck.
            _stage.Run(2);
            AssertAtRest(Windows.WindowController);
            AssertAtRest(Windows.PopupController);
            Assert.Equal(Windows.PopupController.OpenedCount > 0, _stage.IsBackgroundShown);
            // A layer shows one view however many windows it has open: three popups and one
            // full-screen window must give 2.
            Assert.Equal(
                Math.Sign(Windows.WindowController.OpenedCount) + Math.Sign(Windows.PopupController.OpenedCount),
                Scenes.FindAll<ProbeView>().Count
            );
        }

        void Sometimes()
        {
            if (random.Next(25) == 0)
                RequestAnything(random);
        }
    }

    [Fact]
    public void AWindowStopsAnsweringItsControlsAsItsHideStartsAndHearsNothingOnceItIsGone()
    {
        var heard = new List<string>();
        // A fresh signal keeps out listeners from elsewhere. It must be in place before the window
        // opens, because the mediator subscribes to it then.
        var ping = ListeningProbe.Ping = new OneListener<List<string>>();
        Settle(() => Windows.Open(Listening));
        ping.Invoke(heard);
        Assert.Equal(["mediated", "shown", "controls"], heard);

        heard.Clear();
        Windows.Close(Listening);
        // One frame starts the hide without finishing it, so the window is still shown while its
        // controls are already cut off.
        _stage.Step();
        Assert.True(Windows.PopupController.IsAnimationPlay);
        ping.Invoke(heard);
        Assert.Equal(["mediated", "shown"], heard);

        heard.Clear();
        _stage.Run();
        ping.Invoke(heard);
        Assert.Empty(heard);
        // The subscriptions must be gone, and not merely silent.
        Assert.Equal(0, ping.Count);

        // A second opening must subscribe again, once per scope, or the list would have gaps or
        // repeats.
        Settle(() => Windows.Open(Listening));
        ping.Invoke(heard);
        Assert.Equal(["mediated", "shown", "controls"], heard);
    }

    private static void AssertAtRest(IWindowLayerController layer)
    {
        Assert.False(layer.IsAnimationPlay);
        // With windows open, the current one must be displayed and bound. With none open, no
        // window may still be both.
        Assert.Equal(layer.OpenedCount > 0, layer.CurrentWindow is { IsDisplayed: true, IsMediated: true });
        // An empty layer must not keep windows loaded.
        Assert.True(layer.OpenedCount > 0 || layer.LoadedCount == 0);
    }

    private void RequestAnything(Random random)
    {
        var id = random.GetItems([A, B, Instant, FullScreen], 1)[0];
        // The id is drawn first and shared by the requests, though closing all and going back by
        // type do not use it.
        Action[] requests =
        [
            () => Windows.Open(id),
            () => Windows.ForceOpen(id),
            () => Windows.ForceOpen(id, destroyChain: true),
            () => Windows.Close(id),
            () => Windows.Back(id),
            () => Windows.Back(WindowType.POPUP),
            Windows.CloseAll,
        ];
        random.GetItems(requests, 1)[0]();
    }

    /// <summary>
    /// Runs one second after each request, long enough for the short clips to end before the next
    /// one.
    /// </summary>
    private void Settle(params Action[] requests)
    {
        foreach (var request in requests)
        {
            request();
            _stage.Run();
        }
    }

    /// <summary>The type argument only makes a class of its own for each window.</summary>
    private sealed class Probe<TKey> : BaseWindowMediator<ProbeView, WindowData>;

    private sealed class ListeningProbe : BaseWindowMediator<ProbeView, WindowData>
    {
        /// <summary>
        /// Static because the manager creates the mediator, so the test has no instance to pass a
        /// signal to.
        /// </summary>
        public static OneListener<List<string>> Ping { get; set; } = new();

        public override void Mediate(object view)
        {
            base.Mediate(view);
            // Each subscription is tied to a scope of the base class, and the word it adds shows
            // which scopes are still alive.
            Ping.Subscribe(WhileMediated, heard => heard.Add("mediated"));
        }

        public override void ShowStart()
        {
            base.ShowStart();
            Ping.Subscribe(WhileShown, heard => heard.Add("shown"));
            Ping.Subscribe(UntilHideStarts, heard => heard.Add("controls"));
        }
    }

    private sealed class ProbeView : BaseWindowView
    {
        public static Node Plain() => Ui.View<ProbeView>(_ => Ui.Gap(100));

        /// <summary>
        /// Takes the clip names from the view and reports the end of each clip back to it, which is
        /// how the view learns that showing or hiding is complete.
        /// </summary>
        public static Node Animated() =>
            Ui.View<ProbeView>(view =>
                Ui.Gap(100)
                    .Animate(
                        out view._showHideAnimator,
                        new Clip(view.ShowAnimationName, 0.1f).OnEnd(view.OnShowAnimationComplete),
                        new Clip(view.HideAnimationName, 0.1f).OnEnd(view.OnHideAnimationComplete)
                    )
            );
    }
}
