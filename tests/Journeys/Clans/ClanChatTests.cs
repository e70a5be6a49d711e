using Game.UI.Windows;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanChatTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void QuickTextsShareARowALongPasteIsCutAndABotsTextIsCountedWhileReadingOlderRows(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        var chat = game.WaitForOwnClan();
        game.Wait(0.5f);

        game.TypeInto("Clan chat text", "Hello <b>all</b>");
        game.TypeInto("Clan chat text", "Glad to be here");
        game.WaitUntil(() =>
            chat.Rows[^1].Model is ClanChatOwnMessageModel { Message: var text } && text.Contains('\n')
        );
        Assert.Equal("Hello <b>all</b>\nGlad to be here", ((ClanChatOwnMessageModel)chat.Rows[^1].Model!).Message);
        Assert.Equal(2, game.Wire.Requests.OfType<ClanPackets.Chat.Message.Send>().Count());
        Assert.Contains("Hello <b>all</b>\nGlad to be here", game.Texts);
        game.Screenshot($"clan-chat-{width}x{height}");

        var paste = string.Concat(Enumerable.Repeat("word ", 50));
        game.Tap(game.Named("Clan chat text"));
        game.Type(paste);
        Assert.Equal(paste[..200], chat.InputFieldView.Model!.InputText);
        game.PressKey(Key.Escape);

        string[] lines = ["Morning!", "Anyone donating?", "Two more wins for me.", "Nice.", "Back soon.", "gg"];
        foreach (var (which, line) in lines.Index())
            game.BotSays(line, which);
        game.WaitUntil(() => chat.Rows.Count >= 14);
        var list = game.Named("Clan chat");
        var middle = Journey.PointOf(list);
        game.Drag(middle, middle + new Vector2(0, -Screen.Height * 0.3f));
        game.Wait(0.5f);
        Assert.True(chat.IsScrolledToMinHeight);
        game.BotSays("Who is up for a match?");
        game.WaitUntil(() => chat.NewMessagesView.Model?.Bubble.Value == 1);
        game.Wait(0.3f);
        Assert.True(Journey.IsVisible(game.Named("New messages")));
        game.Screenshot($"clan-chat-unseen-{width}x{height}");

        game.Tap(game.Named("New messages"));
        game.Wait(0.6f);
        Assert.False(chat.IsScrolledToMinHeight);
        Assert.Equal(0, chat.NewMessagesView.Model!.Bubble.Value);
    }
}
