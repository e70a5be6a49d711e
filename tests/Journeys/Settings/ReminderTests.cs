/*
 * Checks when chest reminders are scheduled and how their switches and window behave. The
 * scheduling tests put a chest in the player's hands, switch its reminder on, quit, and read the
 * result with Scheduled from a JSON file in the data folder. Quitting is what writes the schedule,
 * so both preparations must come before it. The game's own clock is used throughout, which lets a
 * test move to a chosen hour.
 */
using System.Text.Json;
using Game.UI.Windows;
using Protocol.Classes;
using Protocol.Packets.Player;
using Protocol.Types;

namespace Journeys.Settings;

public sealed class ReminderTests
{
    [Fact]
    public void WithChestRemindersOnQuittingSchedulesTheChestReminderAndTheNextStartCancelsIt()
    {
        using var game = Journey.InLobby();
        GiveAChest(game);
        SwitchOnChestReminders(game);

        // Read before quitting, because the reminder is due 300 seconds after the moment of
        // quitting; one second of slack is allowed below.
        var quitAt = game.Clock.GetUtcNow().UtcDateTime;
        game.Quit();

        var reminder = Assert.Single(Scheduled(game));
        Assert.Equal(2000, reminder.Id);
        Assert.Equal(quitAt.AddSeconds(300), reminder.DueUtc, TimeSpan.FromSeconds(1));

        game.Launch();
        game.WaitForLobby();
        Assert.Empty(Scheduled(game));
    }

    [Fact]
    public void AtNightWithNightRemindersOffTheChestReminderMovesToNineInTheMorning()
    {
        using var game = new Journey();
        var now = game.Clock.GetUtcNow();
        var local = TimeZoneInfo.ConvertTime(now, TimeZoneInfo.Local);
        // Two minutes before ten in the evening, local time. The chest's 300 seconds then run out
        // shortly after 22:03, which is late enough for the reminder to be put off.
        var evening = new DateTimeOffset(local.Date.AddHours(21).AddMinutes(58), local.Offset);
        // The clock is only moved forwards. If it is already 22:30, the target becomes 21:58
        // tomorrow and the clock advances by 23 hours 28 minutes.
        if (evening <= now)
            evening = evening.AddDays(1);
        game.Clock.Advance(evening - now);
        // The game starts only after the clock has been moved, so the whole session runs in the
        // evening.
        game.StartFresh();
        GiveAChest(game);
        SwitchOnChestReminders(game);

        game.Quit();

        var reminder = Assert.Single(Scheduled(game));
        var due = TimeZoneInfo.ConvertTime(new DateTimeOffset(reminder.DueUtc, TimeSpan.Zero), TimeZoneInfo.Local);
        Assert.Equal(2000, reminder.Id);
        // The date of the evening plus one day is the coming midnight, and nine hours more give
        // 09:00 local time.
        Assert.Equal(evening.Date.AddDays(1).AddHours(9), due.DateTime, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyLeavesTheRemindersForTheSettingsAndTheCloseButtonClosesBoth(bool byBackKey)
    {
        using var game = Journey.InLobby();
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named("Notifications"));
        game.WaitForWindow(WindowId.NOTIFICATIONS);
        game.Wait(0.5f);

        if (byBackKey)
            game.PressBack();
        else
            game.Tap(game.Find<PushNotificationsPopupView>().CloseButton!);

        // Back steps down one window to the settings, so one settings view remains; the close
        // button leaves no popup and no settings view.
        var expected = byBackKey ? WindowId.SETTINGS : WindowId.UNDEFINED;
        game.WaitUntil(() => game.Windows.CurrentPopupId == expected);
        // Waiting on and checking again shows that the popup has settled, and was not merely
        // passed through while windows were closing.
        game.Wait(0.5f);
        Assert.Equal(expected, game.Windows.CurrentPopupId);
        Assert.Equal(byBackKey ? 1 : 0, game.All<SettingsWindowView>().Length);
    }

    [Fact]
    public void AQuickClickSwitchesAReminderOnceAndASecondSwitchesItBack()
    {
        using var game = Journey.InLobby();
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named("Notifications"));
        game.WaitForWindow(WindowId.NOTIFICATIONS);
        var chests = game.Find<PushNotificationsPopupView>().Items[2].Node.GetInChildren<Toggle>()!;
        // A function rather than a value, so that each assertion reads the settings as they are
        // after the latest click.
        bool ChestsOn() => game.Get<GameSettingsManager>().CurrentSettings.ChestNotifications;

        game.QuickClick(chests.Node);
        game.Step(3);
        Assert.True(ChestsOn());

        game.QuickClick(chests.Node);
        game.Step(3);
        Assert.False(ChestsOn());
    }

    private static void SwitchOnChestReminders(Journey game)
    {
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named("Notifications"));
        game.WaitForWindow(WindowId.NOTIFICATIONS);
        game.Step(5);
        SettingsTests.Shoot(game, "reminders");
        // All six captions must read "off" before the tap, so that the single tap below is known
        // to switch its reminder on and not off.
        Assert.Equal(6, game.Texts.Count(text => text == game.Text("off")));

        game.Tap(game.Find<PushNotificationsPopupView>().Items[2].Node.GetInChildren<Toggle>()!);
        game.Step(2);

        Assert.True(game.Get<GameSettingsManager>().CurrentSettings.ChestNotifications);
        // The night test relies on this staying off, since that is the condition under which its
        // reminder moves to the morning.
        Assert.False(game.Get<GameSettingsManager>().CurrentSettings.NightNotifications);
    }

    /// <summary>As the server tells of a chest won.</summary>
    private static void GiveAChest(Journey game)
    {
        // The pushed packet repeats the items of the latest reply and adds a chest, so nothing
        // already held is missing from it. Last throws if no such reply has arrived yet.
        var held = game.Wire.Replies.OfType<PlayerItems>().Last();
        game.Wire.Push(
            new PlayerItems
            {
                Items =
                [
                    .. held.Items,
                    new Item
                    {
                        Type = ItemType.Chest,
                        ParamId = 1,
                        Count = 1,
                    },
                ],
            }
        );
        game.Step(2);
        Assert.True(game.Get<ChestInfoManager>().GetUserChestsCount() > 0);
    }

    private static List<ScheduledReminder> Scheduled(Journey game)
    {
        // A missing file and a file holding null both count as no reminders, so a cancelled
        // schedule reads as empty either way.
        string path = Path.Combine(game.DataFolder, ReminderFile.FileName);
        return File.Exists(path)
            ? JsonSerializer.Deserialize<List<ScheduledReminder>>(File.ReadAllText(path)) ?? []
            : [];
    }
}
