/*
 * Drives the tutorial's speech bubble through its mediator in a running lobby and reads back its
 * text, its events and its sound requests. A test sets the line with InitText, starts the typing
 * with Play and moves time on with Step, sampling the text after a frame. Characters not typed yet
 * are already in the text, wrapped in a clear colour tag, so typing shows as the closing tag or
 * the tag's content moving, and LinesOf splits such text for the right-to-left case. Sounds are
 * counted as requests, as the difference from a count taken just before.
 */
using System.Text.RegularExpressions;
using Game.Tutorial;

namespace Journeys.Tutorial;

/// <summary>The speech bubble's mediator over the real lobby: typing, the bubble's sound, and where it stands.</summary>
public sealed class TutorialBubbleTests
{
    /// <summary>
    /// Tag with zero alpha that wraps the untyped rest of a line. It goes into both the expected
    /// strings and the pattern of LinesOf, so it has to match what the mediator writes character
    /// for character.
    /// </summary>
    private const string Hidden = "<color=#00000000>";

    [Theory]
    [InlineData(45)]
    [InlineData(0)]
    public void ALineTypesAtFortyFiveCharactersASecondAndIsShownOneTickAfterItsLastCharacter(int length)
    {
        using var game = Journey.InLobby();
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        // Five times ten characters make 50, cut to the wanted length: 45 characters, or an empty
        // line for 0.
        string line = string.Concat(Enumerable.Repeat("Merge them", 5))[..length];
        int showed = 0;
        bubble.TEXT_SHOWED.Add(() => showed++);
        bubble.InitText(line, (int)CharacterType.Dialog4, forceBubbleSound: false);
        var text = bubble.Target!.TxtDescription;
        game.Step();
        // Measured before any character is typed and compared again at the end: the bubble takes
        // the size of the whole line at once and does not grow while it types.
        var size = ((RectNode)text.Node.Parent!.Parent!).Size;

        // InitText sets up the line but leaves it clear; it becomes opaque once Play has run.
        Assert.Equal(0, text.Color.A);
        bubble.Play();
        List<string> typed = [];
        // 45 characters at 1.5 a frame need 30 frames. The limit of 60 turns a missing report into
        // a failed assertion instead of an endless loop.
        for (int frame = 0; showed == 0 && frame < 60; frame++)
        {
            game.Step();
            typed.Add(text.Text);
        }

        Assert.Equal(1, showed);
        Assert.Equal(size, ((RectNode)text.Node.Parent!.Parent!).Size);
        // An empty line is reported within the first frame. It has to return here, because the
        // slices at 15 below would throw on it.
        if (length == 0)
        {
            Assert.Single(typed);
            return;
        }

        Assert.Equal(1, text.Color.A);
        // 30 frames a second type 1.5 characters each; the rest stays in the text, but clear.
        Assert.Equal($"{line[..15]}{Hidden}{line[15..]}</color>", typed[9]);
        // The first frame with all characters shown still carries an empty clear tag at its end.
        // It is expected at index 29, give or take one, and a result of -1 fails the range.
        int whole = typed.FindIndex(shown => shown == $"{line}{Hidden}</color>");
        Assert.InRange(whole, 28, 30);
        // Frames from the whole line to the report: the last character is seen before the event
        // fires.
        Assert.InRange(typed.Count - 1 - whole, 1, 2);
    }

    [Fact]
    public void ShownAtOnceTheLineIsWholeAndReportedOnce()
    {
        using var game = Journey.InLobby();
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        int showed = 0;
        bubble.TEXT_SHOWED.Add(() => showed++);
        bubble.InitText(game.Text("tutor_33"), (int)CharacterType.Dialog1, forceBubbleSound: false);
        bubble.Play();
        // Three frames type about four characters, so ForceShowText breaks into a line that is
        // still typing.
        game.Step(3);

        bubble.ForceShowText();
        // Frames after the forced show give typing that was still running the chance to report a
        // second time or to put its tag back.
        game.Step(3);

        Assert.Equal(1, showed);
        Assert.True(bubble.IsTextShowed);
        Assert.Equal(game.Text("tutor_33"), bubble.Target!.TxtDescription.Text);
    }

    [Fact]
    public void HidingTheBubbleReportsItOnceItHasAView()
    {
        using var game = Journey.InLobby();
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        int hidden = 0;
        bubble.TEXT_HIDED.Add(() => hidden++);
        bubble.InitText(game.Text("tutor_33"), (int)CharacterType.Dialog1, forceBubbleSound: false);
        Assert.True(Journey.IsVisible(bubble.Target!.Node));

        bubble.Hide();
        // The view goes while the mediator stays, so the Show and Hide that follow run without
        // one. They must not raise the event again, which keeps the count at 1.
        bubble.Target!.Node.DestroyImmediately();
        bubble.Show();
        bubble.Hide();

        Assert.Equal(1, hidden);
        Assert.False(bubble.IsLoaded());
    }

    /// <summary>
    /// A bubble that appears makes no sound unless asked to; the same character moving to another bubble makes it; a
    /// bubble that stays where it is makes none.
    /// </summary>
    [Theory]
    [InlineData(false, CharacterType.Dialog3, false, 0)]
    [InlineData(false, CharacterType.Dialog3, true, 1)]
    [InlineData(true, CharacterType.Dialog5, false, 1)]
    [InlineData(true, CharacterType.Dialog3, false, 0)]
    public void TheBubbleSoundsWhenTheCharacterMovesToAnotherBubble(
        bool shownBefore,
        CharacterType next,
        bool forceSound,
        int sounds
    )
    {
        using var game = Journey.InLobby();
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        if (shownBefore)
            bubble.InitText(game.Text("tutor_33"), (int)CharacterType.Dialog3, forceBubbleSound: false);
        // Counted after the first bubble is set, so that only the second InitText is measured.
        // From Dialog3 to Dialog5 gives 1, from Dialog3 to Dialog3 gives 0.
        int before = game.Requests("tutorial_bubble");

        bubble.InitText(game.Text("tutor_34"), (int)next, forceSound);
        game.Step();

        Assert.Equal(sounds, game.Requests("tutorial_bubble") - before);
    }

    [Fact]
    public void SoundsAskedForUnderTheLoadingScreenPlayWhenItHasHidden()
    {
        using var game = Journey.InLobby();
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        var loading = game.Get<Game.UI.Components.PreloaderComponent>();
        loading.PreloaderVisible(true);
        game.WaitUntil(() => loading.IsVisible);
        int before = game.Requests("tutorial_bubble");

        bubble.InitText(game.Text("tutor_33"), (int)CharacterType.Dialog3, forceBubbleSound: true);
        // The first line asks for its sound by force, this one by moving the character from
        // Dialog3 to Dialog5, so two requests are waiting under the loading screen.
        bubble.InitText(game.Text("tutor_34"), (int)CharacterType.Dialog5, forceBubbleSound: false);
        game.Step(5);
        int underTheLoadingScreen = game.Requests("tutorial_bubble") - before;
        loading.PreloaderVisible(false);
        game.WaitUntil(() => !loading.IsVisible);
        game.Step();

        // Both counts start from the same point: none while the screen was up, and both
        // afterwards, neither dropped nor merged into one.
        Assert.Equal((0, 2), (underTheLoadingScreen, game.Requests("tutorial_bubble") - before));
    }

    [Fact]
    public void InArabicEachLineTypesFromItsRightEndAndTheNextBeginsWhenItIsWhole()
    {
        using var game = Journey.InLobby();
        game.SpeakIn("ar");
        var bubble = game.Overlay<TutorialCharacterInfoMediator>();
        bubble.InitText(game.Text("tutor_54"), (int)CharacterType.Dialog4, forceBubbleSound: false);
        var text = bubble.Target!.TxtDescription;
        bubble.Play();
        // One entry per frame, each an array with the clear and the shown part of each line of the
        // bubble.
        List<(string Hidden, string Shown)[]> typed = [];
        while (!bubble.IsTextShowed)
        {
            game.Step();
            typed.Add(LinesOf(text.Text));
        }

        // The last frame taken is the finished text, and its lines are the measure for all earlier
        // frames.
        var whole = typed[^1];
        Assert.True(whole.Length >= 2, "the line is broken into the bubble's lines");
        Assert.All(whole, line => Assert.Empty(line.Hidden));
        // Clear and shown part together give the same line in each frame, so characters only
        // change colour and the line breaks do not shift while typing.
        Assert.All(
            typed,
            lines => Assert.Equal(whole.Select(line => line.Shown), lines.Select(line => line.Hidden + line.Shown))
        );
        // The fourth frame, about six characters in: the first line is partly shown and the second
        // not begun.
        var early = typed[3];
        Assert.True(early[0] is { Hidden.Length: > 0, Shown.Length: > 0 } && early[1].Shown == "");
        // In the first frame that shows anything of the second line, nothing of the first may
        // still be clear.
        var second = typed.First(lines => lines[1].Shown != "");
        Assert.Empty(second[0].Hidden);
    }

    /// <summary>A right-to-left line as it types: in each of its lines the clear part comes first.</summary>
    private static (string Hidden, string Shown)[] LinesOf(string text) =>
        [
            .. Regex
                .Matches(text, $"{Hidden}(.*?)</color>([^<]*)", RegexOptions.Singleline)
                .Select(match => (match.Groups[1].Value, match.Groups[2].Value)),
        ];
}
