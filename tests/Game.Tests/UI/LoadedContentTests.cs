/*
 * Tests windows that load their content from a separate template, using small windows, views and
 * mediators defined at the end of the class. The stage's catalog registers them under the ids of
 * existing windows and adds the content templates. Page writes what happens to it into Steps,
 * which the tab tests compare as a whole sequence. In the answer window, Content gives its view an
 * Answer action that the test invokes to play the server's reply.
 */
using Engine;
using Engine.UI;
using Game.Managers;
using Game.UI;
using static Engine.UI.Ui;

namespace Game.Tests.UI;

/// <summary>Windows whose content is a template of its own: tab windows, and those that wait for the server.</summary>
public sealed class LoadedContentTests : IDisposable
{
    /// <summary>
    /// Static because the catalog is given mediator types, not instances, so a mediator has no
    /// reference to the test. The constructor empties it, or one test's steps would leak into the
    /// next.
    /// </summary>
    private static readonly List<string> Steps = [];

    private readonly UiStage _stage = new(catalog =>
    {
        catalog.Popup<TabsMediator, TabsView>(WindowId.FAQ, "Test/Tabs", View<TabsView>);
        catalog.Popup<AnswerMediator, AnswerView>(WindowId.FAQ_ANSWER, "Test/Answer", View<AnswerView>);
        catalog.Template("Test/Page", () => Gap().With<AsyncTabItemView>());
        // Lacks the AsyncTabItemView that the third tab asks for, so Page is never mediated for
        // it. Stray marks the node so that tests can look for leftovers on screen.
        catalog.Template("Test/Bare", () => Gap().With<Stray>());
        catalog.Template("Test/Content", () => Gap().With<AcyncLoadChildView>());
    });

    public LoadedContentTests() => Steps.Clear();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATabIsLoadedOnceAndTheWindowRemembersTheLastOne()
    {
        var data = new TabWindowData { TabId = 1 };
        _stage.Windows.Open(WindowId.FAQ, data);
        _stage.Run();

        // Tab 1 is already open, so the first tap on "second" adds no step. "first" then loads its
        // page, and the last two taps merely hide one page and show the other.
        foreach (string title in (string[])["second", "first", "second", "first"])
            _stage.TapCaption(title);

        _stage.Run();
        Assert.Equal(["load", "show 1", "hide", "load", "show 0", "hide", "show 1", "hide", "show 0"], Steps);
        Assert.Equal(0, data.TabId);
        Assert.Single(Scenes.FindAll<AsyncTabItemView>());
    }

    [Fact]
    public void ATabWhoseTemplateHasNoContentStaysUnreadyAndLeavesNothingOnScreen()
    {
        _stage.Windows.Open(WindowId.FAQ, new TabWindowData { TabId = 2 });
        _stage.Run();
        Assert.DoesNotContain(Scenes.FindAll<Stray>(), stray => stray.Node.IsActiveInHierarchy);

        _stage.TapCaption("first");
        _stage.TapCaption("third");
        _stage.TapCaption("first");
        _stage.Run();

        // The third tab adds no steps of its own: leaving the first gives "hide", and coming back
        // gives "show 0" without a second "load".
        Assert.Equal(["load", "show 0", "hide", "show 0"], Steps);
        Assert.DoesNotContain(Scenes.FindAll<Stray>(), stray => stray.Node.IsActiveInHierarchy);
    }

    /// <summary>
    /// The spinner waits for a moment between 0.3 and 2 seconds, so that a quick answer does not
    /// make it flash.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(2f, true)]
    public void OnlyASlowAnswerShowsTheSpinner(float seconds, bool spins)
    {
        _stage.Windows.Open(WindowId.FAQ_ANSWER);
        _stage.Run(seconds);
        var view = Scenes.FindAll<AnswerView>().Single();
        Assert.Equal(spins, view.ShowSpinner);
        // The content's OnShow has already run, as it supplies Answer, yet its view must not be
        // found before the reply.
        Assert.Null(Scenes.Find<AcyncLoadChildView>());

        view.Answer?.Invoke();
        _stage.Run();

        Assert.False(view.ShowSpinner);
        Assert.NotNull(Scenes.Find<AcyncLoadChildView>());
    }

    private sealed class TabsMediator : AsyncTabWindowMediator<TabsView, TabWindowData>
    {
        public TabsMediator()
        {
            AddTab<Page, AsyncTabItemView>(0, "Test/Page", "first");
            AddTab<Page, AsyncTabItemView>(1, "Test/Page", "second");
            AddTab<Page, AsyncTabItemView>(2, "Test/Bare", "third");
        }
    }

    private sealed class TabsView : AsyncTabWindowView, ITemplated
    {
        /// <summary>
        /// Arguments are evaluated from left to right, so _tabs is filled in the order in which the
        /// tabs stand in the row.
        /// </summary>
        public RectNode Template() => Row(Tab(), Tab(), Tab(), Gap().Ref(out _container)).With<ToggleGroup>();

        private RectNode Tab()
        {
            var node = Label(out Label title).Size(200).With(out ToggleOverride toggle);
            // Makes the label the toggle's caption, so the titles given to AddTab appear on it and
            // TapCaption can find them.
            toggle.Text = title;
            _tabs.Add(toggle);
            return node;
        }
    }

    private sealed class Stray : Component;

    private sealed class Page : AsyncTabItemMediator
    {
        public override void Mediate(AsyncTabItemView view)
        {
            base.Mediate(view);
            Steps.Add("load");
        }

        /// <summary>
        /// Reads the id from the window's data, so the step also shows that TabId was updated
        /// before the page was shown.
        /// </summary>
        protected override void OnShow() => Steps.Add($"show {WindowData?.TabId}");

        protected override void OnHide()
        {
            Steps.Add("hide");
            ActiveSpinner = false;
        }
    }

    private sealed class AnswerMediator()
        : AsyncLoadMediator<AnswerView, WindowData, Content>("Test/Content", isWaitingForServer: true);

    private sealed class AnswerView : AsyncLoadView, ITemplated
    {
        public Action? Answer { get; set; }

        public RectNode Template() => Stack(Gap().Ref(out _spinner).Hidden(), Gap().Ref(out _container));
    }

    private sealed class Content : AsyncLoadChildMediator
    {
        /// <summary>
        /// Clearing ShowSpinner is how the content reports that its data has arrived; the window
        /// then hides the spinner and reveals the content.
        /// </summary>
        protected override void OnShow() => (ParentView as AnswerView)?.Answer = () => ShowSpinner = false;
    }
}
