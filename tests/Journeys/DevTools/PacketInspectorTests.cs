/*
 * Opens the packet inspector from the console's settings tab and checks its list, its drilling
 * into values and its refresh. Packets pass from the game's log through the console into
 * PacketLogs, and the inspector's rows are a copy taken from there. The tests therefore wait for
 * the console to catch up before they open the inspector or compare. Listed and Current write the
 * rows and the collection in one format, so that a stale list shows as a difference between two
 * strings.
 */
using Game.DevTools;
using LocalServer;
using Net.Logs;
using Protocol.Packets.Account;
using Protocol.Wire;

namespace Journeys.DevTools;

public sealed class PacketInspectorTests
{
    public static JourneyOptions WithFullLog(string? dataDirectory = null) =>
        new()
        {
            Defines = ["PREDPROD"],
            Server = new ServerOptions
            {
                Seed = 7,
                DataDirectory = dataDirectory,
                Logs = new LogOptions { IsEnabled = true },
            },
        };

    [Fact]
    public void TheInspectorListsTheLastPacketsDrillsIntoOneAndTakesNewOnesOnlyOnARefresh()
    {
        using var game = Journey.InLobby(WithFullLog());
        // The count below equals the limit only when the collection is full, so these requests add
        // to the traffic of the login.
        for (int i = 0; i < 20; i++)
            game.Get<PlayerInfoManager>().GetPlayerStatus();
        game.Wait(1);
        DevConsole.Open(game);
        game.Tap(DevConsole.SettingsTab);
        game.Tap(game.Named("Packets"));

        var mediator = LogWindowActivator.Mediator!;
        Assert.True(LogWindowActivator.WindowOpened);
        Assert.Equal(PacketLogs.NetLogLimit, mediator.LeftItemViews.Count);

        // A packet with a list of at least three records: the packet, the list, and its third item.
        var (row, field) = mediator
            .LeftItemViews.Select((view, id) => (view, Packet: PacketLogs.Collection[id].value))
            .Where(each => Journey.IsTouchable(((LogWindowLeftItemView)each.view).Node))
            .SelectMany(each =>
                (PacketJson.Fields(each.Packet) ?? [])
                    .Where(field =>
                        field.Value is Array { Length: >= 3 } items && PacketJson.Fields(items.GetValue(2)) is not null
                    )
                    .Select(field => ((LogWindowLeftItemView)each.view, field.Name))
            )
            .First();
        game.Tap(row);
        AssertReadable(row);
        game.Tap(game.All<LogWindowRightItemView>().Single(value => value.KeyLabel == field));
        // Items are labelled from zero, so "[2]" is the third, the one that the query above made
        // sure has fields of its own.
        game.Tap(game.All<LogWindowRightItemView>().Single(value => value.KeyLabel == "[2]"));
        Assert.Equal(3, game.All<LogWindowPartPathView>().Length);
        game.Screenshot("packet-inspector-1080x1920");
        game.Resize(540, 960);
        game.Screenshot("packet-inspector-540x960");
        game.Resize(1080, 1920);

        // Going back to the first part of the path drops the two behind it and lists the packet's
        // own fields again.
        game.Tap(game.All<LogWindowPartPathView>()[0]);
        Assert.Single(game.All<LogWindowPartPathView>());
        Assert.Contains(game.All<LogWindowRightItemView>(), value => value.KeyLabel == field);

        // Packets that the console reads meanwhile wait for the refresh, also across closing and opening again.
        var listed = Listed(game);
        game.Tap(game.Named("InspectorClose"));
        Assert.False(LogWindowActivator.WindowOpened);
        Assert.True(ConsoleActivator.IsActive);
        game.Get<PlayerInfoManager>().GetPlayerStatus();
        // Waits on the collection, not on the rows: without a packet that has really arrived, the
        // equal lists below would prove nothing about the refresh.
        game.WaitUntil(() => Current() != listed);
        game.Tap(DevConsole.SettingsTab);
        game.Tap(game.Named("Packets"));
        Assert.Equal(listed, Listed(game));
        game.Tap(game.Named("Refresh"));
        Assert.NotEqual(listed, Listed(game));
        Assert.Equal(Current(), Listed(game));
    }

    /// <summary>The selected row's texts, white, cream and gold, stand on a face of another brightness than theirs.</summary>
    private static void AssertReadable(LogWindowLeftItemView row)
    {
        // Single makes the test fail if the row has no such face with a label in it, or more than
        // one.
        var face = row
            .Node.SelfAndDescendants()
            .Select(node => node.Get<Image>())
            .OfType<Image>()
            .Single(image =>
                image.Sprite?.Name.StartsWith("block", StringComparison.Ordinal) == true
                && image.Node.GetInChildren<Label>() is not null
            );
        // The face's tone is told by its sprite: the one of the two whose slab has the same name.
        var tone = new[] { Tone.Plum, Tone.Gold }.Single(tone => Shapes.Slab(tone).Name == face.Sprite!.Name);
        var labels = face.Node.SelfAndDescendants().Select(node => node.Get<Label>()).OfType<Label>().ToArray();
        // Assert.All passes on an empty array, so a row without labels has to fail here.
        Assert.NotEmpty(labels);
        // With a face of luminance 0.5, a label of 0.9 differs by 0.4 and passes, while one of
        // 0.75 differs by 0.25 and fails.
        Assert.All(
            labels,
            label =>
                Assert.True(Math.Abs(label.Color.Luminance - tone.Bottom.Luminance) > 0.3f, $"{label.Text} on {tone}")
        );
    }

    [Fact]
    public void NoLoginKeyAppearsInThePacketsOrTheirValues()
    {
        using var game = Journey.InLobby(WithFullLog());
        string key = game.Wire.Replies.OfType<AuthInfo>().First().AuthKey;
        var console = DevConsole.Open(game);
        // Empties the list so that the login logged next is sure to be among the packets shown.
        PacketLogs.Clear();
        // Logged as the request manager logs what it sends: the login itself went before the inspector's last 50.
        MVC.Log.Info(Channel.Net, new SendPacketLogger(new PlayerAuth { AuthKey = key }));
        // The console has to read the new entry before the inspector opens, since an open list
        // takes nothing in until a refresh.
        game.WaitUntil(() => console.ReadPosition >= MVC.Log.Sequence);
        game.Tap(DevConsole.SettingsTab);
        game.Tap(game.Named("Packets"));

        var mediator = LogWindowActivator.Mediator!;
        // Shows that the login is listed, so that the search for its key below has something to
        // find.
        Assert.Contains(mediator.LeftItemViews, row => row.ValueLabel == "Account.PlayerAuth");
        foreach (var row in game.All<LogWindowLeftItemView>())
        {
            // The values on the right belong to the selected row, so they are gathered anew after
            // each tap.
            game.Tap(row);
            foreach (var value in game.All<LogWindowRightItemView>())
                Assert.DoesNotContain(key, value.ValueLabel + value.KeyLabel);
        }
    }

    private static string Listed(Journey game) =>
        string.Join("|", LogWindowActivator.Mediator!.LeftItemViews.Select(row => $"{row.KeyLabel} {row.ValueLabel}"));

    /// <summary>
    /// Has to keep the format of a row, time to the millisecond and then the key, as in
    /// "12:00:01:250 Account.PlayerAuth"; any other spelling would make Current and Listed differ
    /// for the same packets.
    /// </summary>
    private static string Current() =>
        string.Join("|", PacketLogs.Collection.Select(log => $"{log.time:HH:mm:ss:fff} {log.key}"));
}
