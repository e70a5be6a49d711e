/*
 * Drives the match chat from both sides: the player types in the window, while other people's
 * lines are pushed over the wire or sent by a second client, the Rival. Checks compare the chat
 * model, the texts on the screen and the requests or replies that passed. Each test takes the
 * gifts first and then opens the chat through OpenChat.
 */
using Protocol.Packets.Match;
using static Journeys.Driver.Piece;

namespace Journeys;

public sealed class ChatTests
{
    [Fact]
    public void AMessageIsSentTrimmedAndJoinsTheLatestTwenty()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        for (var i = 1; i <= 20; i++)
            game.Wire.Push(new ChatMessage { PlayerId = game.ServerMatch.Seats[1].Id, Text = $"<b>Line</b> {i}" });

        OpenChat(game);
        // Enter on an empty field must send nothing.
        game.PressKey(Key.Enter);
        Assert.Empty(game.Wire.Requests.OfType<SendMessage>());

        game.Tap(game.Find<InputField>());
        // The doubled space and the one at the end must both go: the line arrives as "Good luck!".
        game.Type("Good  luck! ");
        game.Tap(game.Named("Send"));
        game.WaitUntil(() => game.Windows.TotalLoaded == 0);

        OpenChat(game);
        game.Screenshot("match-chat");
        Assert.Equal(
            ["<b>Line</b> 2", "Good luck!"],
            game.Board.GameChatModel.Messages.Select(line => line.Message).Where((_, i) => i is 0 or >= 19)
        );
        Assert.Contains("Good luck!", game.Texts);
        // The timer is wrapped in a single colour tag with no other tag inside.
        Assert.Matches(
            "^<color=#FFFFFFFF>[^<]+</color>$",
            game.Find<Game.UI.Windows.ChatWindowTopPanelView>().Model!.TimerText
        );
    }

    [Fact]
    public void TwoPeopleHearEachOtherAndAStrangerIsDropped()
    {
        using var game = Journey.InLobby();
        var rival = new Rival(game);
        game.StartMatch();
        rival.Send(new Get());
        game.TakeGifts();
        OpenChat(game);

        // The stranger's line goes before the rival's, so once the rival's is shown, the count of
        // one proves that the stranger's was dropped.
        game.Wire.Push(new ChatMessage { PlayerId = 987654, Text = "Psst" });
        rival.Send(
            new SendMessage { Text = "Well met! Shall we see whose figures are still standing after round ten?" }
        );
        game.WaitUntil(() => game.Texts.Any(text => text.StartsWith("Well met!")));
        game.Screenshot("match-chat-rival");
        Assert.Single(game.Board.GameChatModel.Messages);
        Assert.Contains(game.Witness.Lines, line => line.Contains("unknown player 987654"));

        // Of 250 letters the rival must receive exactly the first 200.
        game.Type(new string('a', 250));
        game.PressKey(Key.Enter);
        game.WaitUntil(() => rival.Replies.OfType<ChatMessage>().Any(message => message.Text == new string('a', 200)));
    }

    [Fact]
    public void NewLinesAreFollowedOnlyFromTheEndOfTheList()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        OpenChat(game);
        void Say(int number)
        {
            game.Wire.Push(new ChatMessage { PlayerId = game.ServerMatch.Seats[1].Id, Text = $"Line {number}" });
            game.Wait(0.1f);
        }

        foreach (int number in Enumerable.Range(1, 15))
            Say(number);
        var list = game.Find<DynamicFlexibleScroll>();
        // Confirms that the list overflows and follows its end; otherwise the scrolling below
        // would prove nothing.
        Assert.True(list.IsOnItemEnd() && list.ItemStart > 0);

        game.Drag(new Vector2(540, 1200), new Vector2(540, 700));
        // Gives the scroll time to come to rest before its position is read.
        game.Wait(3);
        float scrolled = list.DistanceFromStart;
        Say(16);
        Assert.False(list.IsOnItemEnd());
        Assert.Equal(scrolled, list.DistanceFromStart, tolerance: 1);
    }

    [Fact]
    public void AnOnScreenKeyboardLiftsTheBottomOfTheChat()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        OpenChat(game);
        var list = game.Find<DynamicFlexibleScroll>().RectNode;
        var atRest = list.ScreenRect();

        Device.Current = new Device { Platform = RuntimePlatform.Android };
        var keyboard = Zerva.ZervaTouchScreenKeyboard.Open("", new());
        game.Step(2);
        // The keyboard raises the bottom edge by 100 while the top stays, so the list shrinks
        // instead of moving.
        Assert.Equal((atRest.YMin + 100, atRest.YMax), (list.ScreenRect().YMin, list.ScreenRect().YMax));

        keyboard.active = false;
        game.Step(2);
        Assert.Equal(atRest, list.ScreenRect());
    }

    [Fact]
    public void TheChatStaysOpenThroughALostBattle()
    {
        using var game = Journey.InMatch(match =>
        {
            // The player's own seat is skipped; the others get strong figures so that the player
            // loses the battle.
            foreach (var seat in match.Seats.Skip(1))
                seat.With(Angel.OfLevel(3).At(2, 2), Demon.OfLevel(3).At(3, 2));
        });
        game.TakeGifts();
        OpenChat(game);
        var hp = game.Own.Hp;
        game.WaitUntil(() => game.MatchState == GameState.Battle, 90);
        game.Wait(2);
        game.Screenshot("match-chat-battle");
        string? closed = null;
        // The condition also keeps watch: on each check it notes the first moment when the number
        // of open windows was not one, so a chat that closed and reopened is caught too.
        game.WaitUntil(
            () =>
            {
                if (game.Windows.TotalOpened != 1)
                    closed ??= $"{game.MatchState} with {game.Own.Hp} lives";
                return game.MatchState == GameState.Prepare;
            },
            90
        );
        // Proves that the battle was lost, which is the case under test.
        Assert.True(game.Own.Hp < hp);
        Assert.Null(closed);
        Assert.Contains(game.Texts, text => text.Contains("Nobody"));
    }

    private static void OpenChat(Journey game)
    {
        game.Tap(game.Named("Chat"));
        game.WaitForWindow(WindowId.CHAT);
    }
}
