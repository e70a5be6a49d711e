/*
 * Measures the screen rectangles of the guide's bubble and character against those of the
 * controls, the hand and the skip button. The two tests with a blocker let each entry speak once
 * through Speak, then change the blocker's target and the hand without speaking again, so the
 * bubble has to make room by itself. AssertLooksFinished does the measuring and gets the areas
 * that must stay free from its caller. Each hand is put away before the next one is shown, since
 * only the latest is measured.
 */
using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>
/// The speech bubble with the longest German and Arabic lines over the real lobby, from every entry, in every mood and
/// at both window sizes: it stays on the screen, shows its whole text, and covers neither what the blocker lets the
/// player touch nor the hand that points there, nor the skip button.
/// </summary>
public sealed class TutorialBubbleLookTests
{
    /// <summary>
    /// The order matters: Sizes[1..] below takes the last entry alone, 1080x1920, as the usual
    /// size.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920)];

    /// <summary>The lobby's controls that the lobby steps point at, from the bottom tabs to the top bar.</summary>
    private static readonly UILinkKey[] Targets =
    [
        UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign,
        UILinkKey.LobbyWindowView_FAQ_Button,
        UILinkKey.LobbyWindowView_BattleTabView_FortunePanelView_FortuneButton,
        UILinkKey.LobbyWindowView_Shop_Toggle,
        UILinkKey.LobbyWindowView_BattleTabView_QuestPanelView_QuestButton,
    ];

    [Theory]
    [InlineData("de", "tutor_45")]
    [InlineData("ar", "tutor_54")]
    public void EveryEntrySpeaksALongLineWithoutCoveringWhatItPointsAt(string language, string key)
    {
        using var game = Journey.InLobby();
        game.SpeakIn(language);
        var blocker = game.Overlay<TutorialBlockMediator>();
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        blocker.Show();
        // Guards against a lookup that merely hands back the key, as a short key would fit any
        // bubble and the test would prove little.
        Assert.NotEqual(key, game.Text(key));

        foreach (var entry in Enum.GetValues<CharacterType>())
        {
            Speak(game, bubble, entry, key, CharacterAnimationType.Talk);
            for (int i = 0; i < Targets.Length; i++)
            {
                var target = game.Get<UILinkStorageManager>().GetComponent(Targets[i])!;
                // The opening and the hand move together to the same control, as they do in a
                // step.
                blocker.DetectTarget = target;
                var hand = game.PointAt(target.Node);
                // Only one target per entry is tried at both sizes, to keep the run short of every
                // combination. An entry with the value 7 gets both for target 2 (7 % 5), and the
                // other four targets only 1080x1920. The small size comes first, so the window is
                // back at the large one for the next target.
                foreach (var (width, height) in i == (int)entry % Targets.Length ? Sizes : Sizes[1..])
                {
                    game.Resize(width, height);
                    // The hand was put up before the resize, so the layout needs some frames to
                    // follow before it is measured.
                    game.Wait(0.2f);
                    if (i == (int)entry % Targets.Length)
                        game.Screenshot($"tutorial_bubble_{language}_{entry}_{width}x{height}");
                    AssertLooksFinished(
                        game,
                        bubble.Target!,
                        entry,
                        [target.RectNode, hand.Target!.Arrow, Skip(blocker)]
                    );
                }

                // A hand left behind would still point at the last target while the next is being
                // checked.
                game.PutAway(hand);
            }
        }
    }

    [Theory]
    [InlineData("de", "tutor_47")]
    [InlineData("ar", "tutor_47")]
    public void TheGuideArrivesTalksWaitsAndLeavesBesideTheLobby(string language, string key)
    {
        using var game = Journey.InLobby();
        game.SpeakIn(language);
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        // Each mood caught where it shows best: rising, nodding, breathing, sinking away.
        var moods = new (CharacterAnimationType Mood, float At)[]
        {
            (CharacterAnimationType.Intro, 0.08f),
            (CharacterAnimationType.Talk, 0.15f),
            (CharacterAnimationType.Active_idel_1, 0.8f),
            (CharacterAnimationType.Out, 0.8f),
        };

        foreach (var (width, height) in Sizes)
        {
            game.Resize(width, height);
            foreach (var (mood, at) in moods)
            {
                // The line is set anew for each mood, because the last mood of a round, Out, sends
                // the guide away.
                bubble.InitText(game.Text(key), (int)CharacterType.Dialog4, forceBubbleSound: false);
                bubble.StartAnimation(mood, force: true);
                // Shows the text at once: waiting for it to be typed would run past the moment to
                // be caught, which is as early as 0.08.
                bubble.ForceShowText();
                game.Wait(at);
                // The animator's states carry the mood's name in lower case, so Active_idel_1 is
                // expected as "active_idel_1".
                string state = mood.ToString().ToLowerInvariant();
                Assert.Equal(state, bubble.Target!.OwnAnimator.Current?.Name);
                game.Screenshot($"tutorial_mood_{language}_{state}_{width}x{height}");
                // While leaving, the guide may sink off the screen, so the layout is not checked
                // for Out. The empty list means that only the screen and text checks apply, as
                // this test shows no target, hand or blocker.
                if (mood != CharacterAnimationType.Out)
                    AssertLooksFinished(game, bubble.Target!, CharacterType.Dialog4, []);
            }
        }
    }

    /// <summary>
    /// Over the match: a card that is to be bought, the whole market with a hand on one card, and a figure that a hand
    /// drags from the reserve onto the board, with no opening in the blocker.
    /// </summary>
    [Fact]
    public void OverTheMatchEveryEntryLeavesTheCardsAndTheDraggedFigureUncovered()
    {
        using var match = Journey.InMatch();
        match.TakeGifts();
        var blocker = match.Overlay<TutorialBlockMediator>();
        var bubble = match.Overlay<TutorialCharacterInfoMediator>();
        // Heard as the tutorial hears it, the skip button shows, and the bubble must leave it uncovered.
        blocker.ON_SKIP_CLICK.Add(() => { });
        blocker.Show();
        var card = match.Card(2).Get<StorePanelItemView>()!;
        var market = match.Get<UILinkStorageManager>().GetComponent(UILinkKey.StorePanelView)!;
        // Board cells turned into screen points: the row -1 belongs to the reserve, and the drag
        // ends on the board.
        var (reserve, board) = (Journey.PointOf(new Point(0, -1)), Journey.PointOf(new Point(2, 1)));

        foreach (var entry in Enum.GetValues<CharacterType>())
        {
            Speak(match, bubble, entry, "tutor_45", CharacterAnimationType.Talk);
            // Way 0 opens the blocker for the card, way 1 for the whole market with the hand still
            // on that card, and way 2 has no opening and a sliding hand.
            for (int way = 0; way < 3; way++)
            {
                blocker.DetectTarget = way switch
                {
                    0 => card,
                    1 => market,
                    _ => null,
                };
                // Slide takes world positions, so the two screen points are converted; the screen
                // points themselves are kept for the check below.
                var hand =
                    way < 2
                        ? match.PointAt(card.Node)
                        : match.Slide(UiSpace.ScreenToWorld(reserve), UiSpace.ScreenToWorld(board));
                match.Wait(0.2f);
                // Takes one picture per entry and spreads the ways among them: an entry with the
                // value 4 is pictured in way 1 (4 % 3).
                if (way == (int)entry % 3)
                    match.Screenshot($"tutorial_bubble_match_{entry}");

                RectNode[] opening = way switch
                {
                    0 => [card.RectNode],
                    1 => [market.RectNode],
                    _ => [],
                };
                AssertLooksFinished(match, bubble.Target!, entry, [.. opening, hand.Target!.Arrow, Skip(blocker)]);
                // The sliding arrow is measured at one moment only, so both ends of its path are
                // checked as well.
                if (way == 2)
                    AssertClearOf(bubble.Target!, entry, reserve, board);
                match.PutAway(hand);
            }
        }
    }

    private static void Speak(
        Journey game,
        TutorialCharacterInfoMediator bubble,
        CharacterType entry,
        string key,
        CharacterAnimationType mood
    )
    {
        // The text is set before the mood and the typing start, and the method returns only once
        // the line stands whole, since a half-typed text would give a wrong height.
        bubble.InitText(game.Text(key), (int)entry, forceBubbleSound: false);
        bubble.StartAnimation(mood, force: true);
        bubble.Play();
        game.WaitUntil(() => bubble.IsTextShowed);
    }

    /// <summary>
    /// Finds the button by its node's name, hidden or not, and throws if the blocker's tree has
    /// none.
    /// </summary>
    private static RectNode Skip(TutorialBlockMediator blocker) =>
        (RectNode)blocker.Target!.Node.SelfAndDescendants().First(node => node.Name == "Skip");

    private static void AssertLooksFinished(
        Journey game,
        TutorialCharacterInfoView view,
        CharacterType entry,
        RectNode[] uncovered
    )
    {
        var text = view.TxtDescription;
        // The bubble is two levels above the text node, so a change in that nesting would make the
        // checks measure another node.
        var bubble = (RectNode)text.Node.Parent!.Parent!;
        // Characters is indexed by the number of the entry, so its order has to match
        // CharacterType.
        var guide = view.Characters[(int)entry].RectNode.ScreenRect();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        string where = $"{entry} at {Screen.Width}x{Screen.Height}";

        Assert.True(Journey.IsVisible(bubble), where);
        Assert.All(
            [bubble.ScreenRect(), guide],
            area => Assert.True(Contains(screen, area), $"{where}: {area} leaves the screen")
        );
        // Two checks are needed: the text's rectangle may lie inside the bubble while the lines
        // need more height than it has. With a height of 300, a need of 301 passes and 302 fails.
        Assert.True(Contains(bubble.ScreenRect(), text.RectNode.ScreenRect()), $"{where}: the text leaves its bubble");
        Assert.True(text.PreferredHeight <= text.RectNode.Height + 1, $"{where}: the text is cut short");
        foreach (var target in uncovered)
        {
            var area = target.ScreenRect();
            Assert.False(bubble.ScreenRect().Overlaps(area), $"{where}: the bubble covers {target.Name}");
            Assert.False(guide.Overlaps(area), $"{where}: the guide covers {target.Name}");
        }

        // A shown text that begins with "tutor_" is a key that was never turned into a line.
        Assert.DoesNotContain(game.Texts, shown => shown.StartsWith("tutor_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Points have no area to overlap, so each is tested for lying inside the bubble or the
    /// character.
    /// </summary>
    private static void AssertClearOf(TutorialCharacterInfoView view, CharacterType entry, params Vector2[] points)
    {
        var bubble = ((RectNode)view.TxtDescription.Node.Parent!.Parent!).ScreenRect();
        var guide = view.Characters[(int)entry].RectNode.ScreenRect();
        Assert.All(
            points,
            point => Assert.False(bubble.Contains(point) || guide.Contains(point), $"{entry} covers {point}")
        );
    }

    /// <summary>
    /// Allows one pixel on each side for rounding: in a screen 1080 wide, an area from -1 to 1081
    /// still counts as inside, one from -2 does not.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - 1
        && inner.Y >= outer.Y - 1
        && inner.XMax <= outer.XMax + 1
        && inner.YMax <= outer.YMax + 1;
}
