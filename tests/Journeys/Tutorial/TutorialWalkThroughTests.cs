using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>A new player's whole tutorial, looked at in every step as a player sees it.</summary>
public sealed class TutorialWalkThroughTests
{
    /// <summary>The steps that are looked at on the large screen too.</summary>
    private static readonly HashSet<int> LargeToo = [.. Enumerable.Range(1, 26)];

    [Fact]
    public void EveryStepOfTheTutorialLooksFinishedOnTheSmallScreen()
    {
        using var game = TutorialLobbySteps.InTutorial(0, new JourneyOptions { Width = 540, Height = 960 });
        Dictionary<int, int> shots = [];
        var moves = new SkipMoves();
        void Look(int step)
        {
            game.Find<TutorialBlockView>().Node.GetOrAdd<SkipWatch>().Moves = moves;
            moves.Step = step;
            int shot = shots[step] = shots.GetValueOrDefault(step) + 1;
            AssertSkipStandsClear(game, step);
            AssertHandsStayOnTheScreen(game, step);
            game.Screenshot($"tutorial_walk_{step:00}_{shot}_540x960");
            if (!LargeToo.Contains(step))
                return;
            game.Resize(1080, 1920);
            game.Screenshot($"tutorial_walk_{step:00}_{shot}_1080x1920");
            game.Resize(540, 960);
        }

        WalkEveryStep(game, Look);

        Assert.Equal(Enumerable.Range(1, 26), shots.Keys.Order());
        Assert.True(moves.Count > 0, "The skip button was never seen to move");
        Assert.True(
            moves.Needless.Count == 0,
            $"Of {moves.Count} moves of the skip button, {moves.Needless.Count} were needless:\n{string.Join('\n', moves.Needless)}"
        );
    }

    /// <summary>
    /// The whole walk on the large screen in German and Arabic, whose longer and mirrored lines make the bubble larger
    /// and move what it must leave uncovered.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("ar")]
    public void EveryStepOfTheTutorialLooksFinishedInAnotherLanguage(string language)
    {
        using var game = TutorialLobbySteps.InTutorial(0);
        game.WaitForTutorialStep(1);
        // The tutorial sends nothing but its steps; the language must reach the server, which gives it back at the launch.
        game.Get<Net.ServerRequestManager>().IsNeedToSendData = true;
        game.RelaunchIn(language);
        Dictionary<int, int> shots = [];
        List<string> problems = [];
        void Look(int step)
        {
            int shot = shots[step] = shots.GetValueOrDefault(step) + 1;
            game.Screenshot($"tutorial_walk_{language}_{step:00}_{shot}_1080x1920");
            // Every step is looked at, and every fault of the walk told at its end.
            foreach (var check in (Action<Journey, int>[])[AssertSkipStandsClear, AssertHandsStayOnTheScreen])
            {
                try
                {
                    check(game, step);
                }
                catch (Xunit.Sdk.XunitException fault)
                {
                    problems.Add(fault.Message);
                }
            }
        }

        WalkEveryStep(game, Look);

        Assert.Equal(Enumerable.Range(1, 26), shots.Keys.Order());
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>Plays the tutorial from its first step to its last, looking at each step as it stands.</summary>
    private static void WalkEveryStep(Journey game, Action<int> look)
    {
        game.WaitForTutorialStep(1);
        game.PlayTheMatchByTheHand(look);
        game.WaitForTutorialStep(17);
        game.WaitForWindow(WindowId.MATCH_REPORT);
        var close = game.Linked(UILinkKey.MatchReportWindowView_CloseButton);
        game.WaitUntil(() => Journey.IsTouchable(close.Node));
        game.Wait(1);
        look(17);
        game.Tap(close);
        game.PlayFromTheCampaignReward((step, _) => look(step), look);
    }

    /// <summary>The skip button's moves across a walk, and those that left a place nothing had come to cover.</summary>
    private sealed class SkipMoves
    {
        public int Step;
        public int Count;
        public readonly List<string> Needless = [];
    }

    /// <summary>
    /// Looks at the skip button after every frame: when it has moved, the place it left must have left the screen or
    /// come to lie over a text, control or picture of the screen beneath, or under a hand, or under the guide or its
    /// bubble, which stand there only to leave what their line talks about uncovered.
    /// </summary>
    private sealed class SkipWatch : Component
    {
        private Rect? _place;
        private int _width;

        public SkipMoves? Moves { get; set; }

        protected override void OnAfterUpdate()
        {
            if (
                Moves is null
                || Node.GetInChildren<ButtonLabel>()?.Node is not RectNode { IsActiveInHierarchy: true } skip
            )
            {
                _place = null;
                return;
            }

            var place = skip.ScreenRect();
            // A new screen size lays everything out anew; that is no move of the button's own.
            bool resized = _width != Screen.Width;
            _width = Screen.Width;
            if (_place is { } left && left != place && !resized)
            {
                Moves.Count++;
                if (!Covered(left))
                    Moves.Needless.Add($"Step {Moves.Step}: skip left {left} for {place}, though nothing came over it");
            }

            _place = place;
        }

        private static bool Covered(Rect place)
        {
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            if (!screen.Contains(place.Min) || !screen.Contains(place.Max))
                return true;
            float background = screen.Width * screen.Height * 0.2f;
            return Scenes
                    .FindAll<Canvas>()
                    .SelectMany(canvas => canvas.Node.SelfAndDescendants())
                    .OfType<RectNode>()
                    .Where(node => node.IsActiveInHierarchy && node.GetInParents<TutorialView>() is null)
                    .Where(node =>
                        node.Get<Label>() is { Text: not "" }
                        || (
                            (node.Get<Selectable>() is not null || node.Get<Image>() is { Color.A: > 0.05f })
                            && node.ScreenRect().Width * node.ScreenRect().Height < background
                        )
                    )
                    .Any(node => DrawnArea(node).Overlaps(place))
                || Scenes.FindAll<TutorialSlideArrowView>().Any(hand => hand.Arrow.ScreenRect().Overlaps(place))
                || Speaking().Any(area => area.Overlaps(place))
                || Panels().Any(panel => Straddles(place, panel));
        }
    }

    /// <summary>Where a node is drawn: a picture, such as a ribbon with its tails or a block with its shadow, past its rectangle.</summary>
    private static Rect DrawnArea(RectNode node) =>
        node.Get<Image>() is { } image ? TutorialScreenContent.Drawn(image) : node.ScreenRect();

    /// <summary>Every pointing hand is whole on the screen, the ones over the lowest row of buttons too.</summary>
    private static void AssertHandsStayOnTheScreen(Journey game, int step)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Expanded(1);
        foreach (var hand in game.Hands())
        {
            var picture = ((RectNode)hand.Arrow).ScreenRect();
            Assert.True(
                screen.Contains(picture.Min) && screen.Contains(picture.Max),
                $"Step {step}: a hand at {picture} leaves the screen"
            );
        }
    }

    /// <summary>
    /// The skip button is whole on the screen, takes a touch, and lies under neither the guide, its bubble nor a hand,
    /// nor over the control that the blocker lets touches through to.
    /// </summary>
    private static void AssertSkipStandsClear(Journey game, int step)
    {
        var skip = (RectNode)game.Find<TutorialBlockView>().Node.GetInChildren<ButtonLabel>()!.Node;
        var place = skip.ScreenRect();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.True(
            screen.Contains(place.Min) && screen.Contains(place.Max),
            $"Step {step}: skip at {place} leaves the screen"
        );
        Assert.True(Journey.IsTouchable(skip), $"Step {step}: skip cannot be touched");

        List<(string What, Rect Area)> others = [];
        if (
            game.Find<TutorialBlockView>().Node.GetInChildren<RaycastOnTargetMask>()?.Target is
            { IsActiveInHierarchy: true } opening
        )
            others.Add(("the target", opening.ScreenRect()));
        others.AddRange(game.Hands().Select(hand => ("a hand", ((RectNode)hand.Arrow).ScreenRect())));
        others.AddRange(Ribbons().Select(ribbon => ("a ribbon", ribbon)));
        if (
            game.All<TutorialCharacterInfoView>().FirstOrDefault() is { } bubble
            && Journey.IsVisible(bubble.TxtDescription.Node)
        )
        {
            others.Add(("the bubble", ((RectNode)bubble.TxtDescription.Node.Parent!.Parent!).ScreenRect()));
            others.Add(("the guide", bubble.Characters[bubble.CharacterIndex].RectNode.ScreenRect()));
        }

        foreach (var (what, area) in others)
            Assert.False(area.Overlaps(place), $"Step {step}: skip at {place} lies over {what} at {area}");
        foreach (var panel in Panels())
            Assert.False(
                Straddles(place, panel),
                $"Step {step}: skip at {place} lies across the edge of a panel at {panel}"
            );
    }

    /// <summary>
    /// The title ribbons that the screen beneath shows, each with the tails that its picture draws past its rectangle;
    /// not those that a popup's darkening hides.
    /// </summary>
    private static IEnumerable<Rect> Ribbons()
    {
        List<Rect> shown = [];
        TutorialScreenContent.Collect(shown, new Rect(0, 0, Screen.Width, Screen.Height));
        return Scenes
            .FindAll<Image>()
            .Where(image => image.Node is RectNode { Name: "Ribbon", IsActiveInHierarchy: true })
            .Select(TutorialScreenContent.Drawn)
            .Where(shown.Contains);
    }

    /// <summary>Where the guide and its bubble stand while they are shown.</summary>
    private static List<Rect> Speaking()
    {
        List<Rect> areas = [];
        foreach (var speaker in Scenes.FindAll<TutorialCharacterInfoView>())
            speaker.AddSpeakingAreas(areas);
        return areas;
    }

    /// <summary>
    /// The opaque pictures large enough to be a window's or a comic's panel, too small to fill the screen, and seen whole
    /// on it, unlike the scenery of a map.
    /// </summary>
    internal static IEnumerable<Rect> Panels()
    {
        float screen = Screen.Width * Screen.Height;
        return Scenes
            .FindAll<Canvas>()
            .SelectMany(canvas => canvas.Node.SelfAndDescendants())
            .OfType<RectNode>()
            .Where(node => node.IsActiveInHierarchy && node.GetInParents<TutorialView>() is null)
            .Where(node => node.Get<Image>() is { Color.A: >= 0.5f })
            .Where(node => node.GetInParents<CanvasGroup>() is not { Alpha: < 0.05f })
            .Select(node => node.ScreenRect())
            .Where(rect => rect.Width * rect.Height < screen * 0.8f)
            .Where(rect =>
                rect.Width * rect.Height >= screen * 0.2f && OnTheScreen(rect) >= rect.Width * rect.Height - 1
            );
    }

    private static float OnTheScreen(Rect rect) =>
        MathF.Max(0, MathF.Min(rect.XMax, Screen.Width) - MathF.Max(rect.X, 0))
        * MathF.Max(0, MathF.Min(rect.YMax, Screen.Height) - MathF.Max(rect.Y, 0));

    /// <summary>Whether a place lies partly on a panel and partly beside it, by more than a rounding's width.</summary>
    internal static bool Straddles(Rect place, Rect panel)
    {
        float width = MathF.Min(place.XMax, panel.XMax) - MathF.Max(place.X, panel.X);
        float height = MathF.Min(place.YMax, panel.YMax) - MathF.Max(place.Y, panel.Y);
        var within = panel.Expanded(2);
        bool wholeOn = within.Contains(place.Min) && within.Contains(place.Max);
        return width > 2 && height > 2 && !wholeOn;
    }
}
