/*
 * Fills the chat with pushed lines, tries to send an empty one, then sends a typed one and reopens
 * the window to see what was kept.
 */
using Protocol.Packets.Match;

namespace Journeys;

public class ChatTests
{
    [Fact]
    public void AMessageIsSentTrimmedAndJoinsTheLatestTwenty()
    {
        using var game = Journey.InMatch();
        game.TakeGifts();
        for (var i = 1; i <= 20; i++)
            game.Wire.Push(new ChatMessage { PlayerId = game.ServerMatch.Seats[1].Id, Text = $"<b>Line</b> {i}" });

        OpenChat(game);
        game.PressKey(Key.Enter);
        Assert.Empty(game.Wire.Requests.OfType<SendMessage>());

        game.Tap(game.Find<InputField>());
        game.Type("Good  luck! ");
        game.Tap(game.Named("Send"));
        // Sending closes the window, and it has to be gone before the chat is opened again.
        game.WaitUntil(() => game.Windows.TotalLoaded == 0);

        OpenChat(game);
        game.Screenshot("match-chat");
        Assert.Equal(["<b>Line</b> 2", "Good luck!"], game.Board.GameChatModel.Messages.Select(line => line.Message).Where((_, i) => i is 0 or >= 19));
        Assert.Contains("Good luck!", game.Texts);
    }

    private static void OpenChat(Journey game)
    {
        game.Tap(game.Named("Chat"));
        game.WaitForWindow(WindowId.CHAT);
    }
}
