/*
 * Plays the clan chat through a running game with a local server: texts that merge, a paste that
 * is cut, scrolling with unseen messages, long and Arabic input, row reuse, ages and an expiring
 * join request. A test enters the lobby, joins "Iron Vanguard" or founds a clan, and keeps the
 * chat view that WaitForOwnClan or FoundClan hands back. It then acts through named nodes or posts
 * as a bot, and waits for the row models to change before it measures anything. The checks read
 * the models, the laid-out rows, the packets on the wire or the pixels of a screenshot. InkIn,
 * Shown and AssertStacked turn pictures and rows into values to compare.
 */
using Game.UI.Windows;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanChatTests
{
    /// <summary>
    /// The steps build on each other: the merged row must exist before the bots' lines push it up,
    /// and the list must be longer than its window before the drag can leave the newest rows.
    /// </summary>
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
        game.WaitUntil(() => chat.Rows[^1].Model is ClanChatOwnMessageModel);
        // Taken while the row holds a single text, as the measure that the merged row must exceed
        // below.
        float oneLine = chat.Rows[^1].Height;
        game.TypeInto("Clan chat text", "Glad to be here");
        // The second text does not get a row of its own: it joins the last row's message after a
        // line break, so the wait looks for the '\n' and not for a new row.
        game.WaitUntil(() =>
            chat.Rows[^1].Model is ClanChatOwnMessageModel { Message: var text } && text.Contains('\n')
        );
        Assert.Equal("Hello <b>all</b>\nGlad to be here", ((ClanChatOwnMessageModel)chat.Rows[^1].Model!).Message);
        // The merged row is measured again, and the list grows to hold it.
        Assert.True(chat.Rows[^1].Height > oneLine);
        // The merged row must lie inside the list's content, give or take half a unit. A content
        // node that kept its old height would leave the row sticking out at one end.
        var (merged, content) = (chat.Rows[^1].RectNode, (RectNode)chat.Rows[^1].RectNode.Parent!);
        Assert.InRange(merged.WorldRect.YMin, content.WorldRect.YMin - 0.5f, content.WorldRect.YMax);
        Assert.InRange(merged.WorldRect.YMax, content.WorldRect.YMin, content.WorldRect.YMax + 0.5f);
        // Merging concerns the rows alone: two texts were sent as two packets, though one row
        // shows them.
        Assert.Equal(2, game.Wire.Requests.OfType<ClanPackets.Chat.Message.Send>().Count());
        Assert.Contains("Hello <b>all</b>\nGlad to be here", game.Texts);
        game.Screenshot($"clan-chat-{width}x{height}");

        // Fifty times five characters make 250, so the field has to drop the last 50 and keep the
        // first 200.
        var paste = string.Concat(Enumerable.Repeat("word ", 50));
        game.Tap(game.Named("Clan chat text"));
        game.Type(paste);
        Assert.Equal(paste[..200], chat.InputFieldView.Model!.InputText);
        game.PressKey(Key.Escape);

        // With the rows already there these six lines fill the chat to at least 14 rows, which the
        // drag below needs in order to have older rows to go to.
        string[] lines = ["Morning!", "Anyone donating?", "Two more wins for me.", "Nice.", "Back soon.", "gg"];
        foreach (var (which, line) in lines.Index())
            game.BotSays(line, which);
        game.WaitUntil(() => chat.ChildCount >= 14);
        // The merged row was measured again, and the rows below it stand clear of it.
        game.Wait(0.2f);
        AssertStacked(chat);
        var list = game.Named("Clan chat");
        var middle = Journey.PointOf(list);
        // Screen heights count upwards, so a negative step pulls the content down and brings older
        // rows into sight. The drag covers 30% of the screen's height, which makes it fit both
        // sizes.
        game.Drag(middle, middle + new Vector2(0, -Screen.Height * 0.3f));
        game.Wait(0.5f);
        // The flag is true once the list has left its newest rows, and false again after the tap
        // on "New messages" below. The bot must speak after this point, or its text would not
        // count as unseen.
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

    /// <summary>
    /// The longer case stays one below the 200 characters at which the field cuts, so what is typed
    /// is kept whole. The last value sends the caret back to the start, where the other end of the
    /// text must come into sight.
    /// </summary>
    [Theory]
    [InlineData("en", 60, false)]
    [InlineData("en", 199, false)]
    [InlineData("en", 199, true)]
    [InlineData("ar", 199, false)]
    [InlineData("ar", 199, true)]
    public void ALongTextBeingTypedStaysInSightAroundTheCaret(string language, int length, bool toStart)
    {
        using var game = Journey.InLobby();
        if (language != "en")
        {
            game.RelaunchToLobbyIn(language);
        }
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        game.WaitForOwnClan();
        game.Wait(0.5f);

        game.Tap(game.Named("Clan chat text"));
        // The letters run from a to z and begin again at index 26. There is no space among them,
        // so the text offers no gap between words.
        string text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));
        game.Type(text);
        if (toStart)
            game.PressKey(Key.Home);
        game.Step(3);
        string name = $"clan-chat-typing-{language}-{length}{(toStart ? "-start" : "")}";
        using var picture = SkiaSharp.SKBitmap.Decode(game.Screenshot(name));

        // The field's place is read after the picture was taken, with no step between them, so
        // both describe the same frame.
        var field = ((RectNode)game.Named("Clan chat text")).ScreenRect();
        Assert.True(InkIn(picture, field) > 400, $"{name}: the field shows next to no text");
    }

    /// <summary>The light pixels of the middle of a field, away from the caret at either end: those of its text.</summary>
    private static int InkIn(SkiaSharp.SKBitmap picture, Rect field)
    {
        int ink = 0;
        // A fifth of the width is left out at either side: a field from 100 to 600 is read from
        // 200 up to, but not including, 500.
        for (int x = (int)(field.XMin + field.Width * 0.2f); x < (int)(field.XMax - field.Width * 0.2f); x++)
        {
            for (int y = (int)field.YMin; y < (int)field.YMax; y++)
            {
                // The field's rectangle counts upwards from the bottom and the bitmap downwards
                // from the top, so the row is turned over: in a picture 960 high, y 0 reads row
                // 959.
                var pixel = picture.GetPixel(x, picture.Height - 1 - y);
                // A pixel counts when its three channels add up to more than 600, an average above
                // 200 of 255. Exactly 200 in all three does not count.
                ink += pixel.Red + pixel.Green + pixel.Blue > 3 * 200 ? 1 : 0;
            }
        }
        return ink;
    }

    /// <summary>
    /// The label must run from right to left while the field's own text stays in the order it was
    /// typed, with the digits and Latin letters unchanged.
    /// </summary>
    [Fact]
    public void InArabicWhatIsTypedIntoTheChatReadsFromTheRight()
    {
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("ar");
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        game.WaitForOwnClan();
        game.Wait(0.5f);

        game.Tap(game.Named("Clan chat text"));
        game.Type("مرحبا بكم 12 abc");
        game.Step(3);
        game.Screenshot("clan-chat-typing-ar-words");
        var named = game.Named("Clan chat text");
        // The named node may stand above or below the input field in the tree, so its descendants
        // are searched first and then its parents.
        var field = named.GetInChildren<InputField>() ?? named.GetInParents<InputField>()!;
        Assert.True(field.TextLabel.RightToLeft);
        Assert.Equal("مرحبا بكم 12 abc", field.Text);
    }

    /// <summary>
    /// Brackets written by players must be drawn as letters in three places: the player's own text,
    /// a bot's text, and a name set into a notice.
    /// </summary>
    [Fact]
    public void InArabicAngleBracketsThatPlayersWriteStayAsTheyWroteThem()
    {
        const string markup = "<i>Bob</i>";
        const string greeting = markup + " مرحبا";
        using var game = Journey.InLobby();
        game.RelaunchToLobbyIn("ar");
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        var chat = game.WaitForOwnClan();
        game.Wait(0.5f);

        game.TypeInto("Clan chat text", greeting);
        // The server's records are changed with its gate held, so the new name and both posts go
        // in together for whatever else takes the gate.
        lock (game.Server.Gate)
        {
            var clans = game.Server.Clans;
            var clan = clans.Find(game.Player.ClanInfo!.ClanID)!;
            var bot = clan.Members.First(member => member.IsBot);
            // The name has to change before the notice is posted, because the notice takes its
            // SubjectName from the bot at that moment.
            bot.Name = markup;
            clans.Post(clan, bot, MessageType.Normal, message => message.Text = markup);
            clans.Post(
                clan,
                bot,
                MessageType.Rotation,
                message =>
                    (message.SubjectId, message.SubjectName, message.Rotation) = (bot.Id, bot.Name, RotationType.Leaved)
            );
        }
        // The notice is posted last, so once it is the last row, the two texts checked with it
        // stand before it.
        game.WaitUntil(() => chat.Rows[^1].Model is ClanChatRotationModel);
        game.Wait(0.3f);
        game.Screenshot("clan-chat-brackets-ar");

        // The last three rows in order: the player's greeting, the bot's text and the notice of
        // leaving. The final check relies on the notice being last.
        string[] shown = [.. chat.Rows.TakeLast(3).Select(row => Shown(row.Node))];
        Assert.All(shown, text => Assert.Contains(markup, text));
        // Labels hold Arabic in its joined forms, so the word is shaped before it is looked for;
        // the raw word would not match.
        Assert.Contains(shown, text => text.Contains(ArabicShaper.Shape("مرحبا"), StringComparison.Ordinal));
        // The notice around the name is still joined into the letters' presentation forms.
        Assert.Contains(shown[^1], letter => letter is >= '\uFE70' and <= '\uFEFF');
    }

    /// <summary>What a row's labels draw, without the invisible guards of literal text.</summary>
    private static string Shown(Node row) =>
        string.Join(
            " ",
            row.GetAllInChildren<Label>()
                .Where(label => Journey.IsVisible(label.Node))
                .Select(label => label.Text.Replace(Markup.Guard, ""))
        );

    /// <summary>
    /// The views must stay few at three moments: with the newest rows in sight, at the oldest rows,
    /// and after one more text has arrived.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AFullChatBuildsViewsOnlyForTheRowsInSightAndReusesThemAsItScrolls(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        var chat = game.WaitForOwnClan();
        for (int i = 0; i < 120; i++)
            game.BotSays($"Message number {i}", i);
        // The chat keeps 100 messages of the 120 sent, so the count alone could be reached too
        // early; the last row must also hold number 119.
        game.WaitUntil(() =>
            chat.Model!.Messages.Count == 100
            && chat.Rows[^1].Model is ClanChatOtherMessageModel { Message: "Message number 119" }
        );
        game.Wait(0.5f);

        var list = (RectNode)game.Named("Clan chat");
        float shortest = chat.Rows.Min(row => row.Height);
        // The most rows that can be in sight, counted with the shortest one, plus one for rows cut
        // at the edges. A list 700 high with a shortest row of 90 gives 8 + 1 = 9, and up to 13
        // views pass.
        int screenful = (int)MathF.Ceiling(list.Height / shortest) + 1;
        // Inactive views are counted too, so views that were hidden and kept, not reused, would
        // push the number over the limit.
        int Built() => Scenes.FindAll<ClanChatItemView>(includeInactive: true).Count;
        // ChildCount follows the messages and not the views: it is 100 although far fewer views
        // exist.
        Assert.Equal(100, chat.ChildCount);
        Assert.InRange(Built(), 1, screenful + 4);
        Assert.All(chat.Rows, row => Assert.True(Journey.IsVisible(row.Node)));

        // Scrolling through to the oldest rows reuses the views, and the rows still stand in their order.
        var middle = Journey.PointOf(list);
        // Position 1 is the oldest end. The loop stops just short of it, and after 40 drags at the
        // latest, so a list that does not move fails the check below and does not hang.
        for (int i = 0; i < 40 && chat.ScrollPosition < 0.999f; i++)
        {
            game.Drag(middle, middle + new Vector2(0, -Screen.Height * 0.3f));
            game.Wait(0.3f);
        }

        Assert.Equal(1, chat.ScrollPosition, 2);
        Assert.True(chat.IsScrolledToMinHeight);
        Assert.InRange(Built(), 1, screenful + 4);
        // The messages run from oldest to newest, so at this end the rows in sight must equal the
        // first ones that are not deleted, in the same order.
        var shown = chat.Rows.Select(row => row.Model!).ToArray();
        var expected = chat.Model!.Messages.Where(row => !row.IsDeleted).Take(shown.Length);
        Assert.Equal(expected, shown);
        game.Screenshot($"clan-chat-oldest-{width}x{height}");

        // A new text while reading the oldest rows keeps the reader there and is counted as unseen.
        game.BotSays("One more");
        game.WaitUntil(() => chat.NewMessagesView.Model?.Bubble.Value == 1);
        game.Wait(0.3f);
        Assert.True(chat.IsScrolledToMinHeight);
        // The new row lengthens the list, so the position may shift a little from 1 while the
        // reader stays by the oldest rows.
        Assert.InRange(chat.ScrollPosition, 0.9f, 1);
        Assert.InRange(Built(), 1, screenful + 4);
    }

    /// <summary>
    /// The chat's ages are refreshed every minute, so a new text shows its age only at the refresh after it has turned a
    /// minute old, and the member's next text merges into its row until then. Twenty seconds into the refresh's minute,
    /// the refreshes fall at 40 and 100 seconds of its age.
    /// </summary>
    [Fact]
    public void ANewTextShowsItsAgeAtTheRefreshAfterItIsAMinuteOld()
    {
        // This test runs through well over a minute and a half of game time, so few frames are
        // made for each second.
        using var game = Journey.InLobby(new JourneyOptions { FramesPerSecond = 5 });
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        var chat = game.WaitForOwnClan();
        game.Wait(20);

        game.BotSays("Fresh news");
        game.WaitUntil(() => chat.Rows[^1].Model is ClanChatOtherMessageModel { Message: "Fresh news" });
        var row = chat.Rows[^1];
        // The model is held on to because the later text merges into it and the refresh writes its
        // age there; the checks below read the same object.
        var model = (ClanChatOtherMessageModel)row.Model!;
        string minute = TimeFormatManager.FormatDynamicTimer(60, 1);
        Assert.Equal("", model.TimeText);

        // At 65 seconds the minute is over, but the last refresh fell at about 40, so the age must
        // still be empty. The limit of 70 seconds leaves room for the wait.
        game.WaitUntil(() => model.SendTime >= 65, seconds: 70);
        Assert.Equal("", model.TimeText);
        game.BotSays("And more");
        game.WaitUntil(() => model.Message == "Fresh news\nAnd more");

        game.WaitUntil(() => model.TimeText == minute, seconds: 45);
        // The age is expected at about 100 seconds. The range shuts out the refresh at 40 and one
        // at 160.
        Assert.InRange(model.SendTime, 90, 110);
        Assert.Contains(minute, row.Node.GetAllInChildren<TextOverride>().Select(label => label.Text));
    }

    /// <summary>
    /// Checks neighbouring rows in pairs, whichever of the two is higher, and lets them overlap by
    /// half a unit: an edge at 10 passes against 9.5 but not against 9.4. With fewer than two rows
    /// there is no pair and the check passes.
    /// </summary>
    private static void AssertStacked(ClanChatView chat)
    {
        var rows = chat.Rows.Select(row => row.RectNode.WorldRect).ToArray();
        Assert.All(
            rows.Zip(rows.Skip(1)),
            pair =>
                Assert.True(pair.First.YMax <= pair.Second.YMin + 0.5f || pair.Second.YMax <= pair.First.YMin + 0.5f)
        );
    }

    [Fact]
    public void AJoinRequestThatExpiresLeavesTheChatWithoutItsRow()
    {
        using var game = Journey.InLobby();
        var chat = game.FoundClan("Oak Hall", byRequest: true);
        game.BotAsksToJoin();
        game.WaitUntil(() => chat.Rows.Any(row => row.Model is ClanChatRequestModel));
        game.Wait(0.5f);
        var request = (ClanChatRequestModel)chat.Rows.First(row => row.Model is ClanChatRequestModel).Model!;
        // The asker's rating is a plain number.
        Assert.Matches(@"^\d{4,}$", request.Rating);
        // Counted while the request is still there, so that exactly one row must be missing
        // afterwards.
        int placed = chat.Rows.Count;

        // Sets the request's time one short of its limit, so it runs out almost at once and the
        // test need not sit through the whole period.
        request.SendTime = game.Get<ClanRequestsManager>().RequestActiveTime - 1;
        game.WaitUntil(() => request.IsDeleted);
        game.Wait(0.2f);

        Assert.Equal(placed - 1, chat.Rows.Count);
        Assert.All(chat.Rows, row => Assert.False(row.Model!.IsDeleted));
        Assert.DoesNotContain(chat.Rows, row => row.Model is ClanChatRequestModel);
    }
}
