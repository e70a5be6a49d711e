/*
 * Plays fights to their banner or to the match report, then reads the texts there and the bubbles
 * that open on a tap. The outcome is fixed beforehand: strong armies win, a lone Shaman loses, and
 * rivals with one hit point end the match after one lost round. Expected values come from the
 * game's own texts, statistics and the server's last reply, not from copied numbers.
 */
using Game.UI.PopupMenu;
using Game.UI.Windows;
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>The banners after a fight, and what can be tapped in the report after a match.</summary>
public sealed class ReportTests
{
    /// <summary>
    /// The streak is the one before the fight, negative for losses. A win turns 4 into 5 and a loss
    /// turns -1 into -2, shown as 2. A win after two losses only begins a new streak, so no second
    /// line is due.
    /// </summary>
    [Theory]
    [InlineData(3, 4, "victory", "win_strike_notif_2", 5)]
    [InlineData(3, -2, "victory", null, 0)]
    [InlineData(1, -1, "defeat", "lose_strike_notif_1", 2)]
    public void TheBannerTellsTheResultAndANotableStreak(
        int level,
        int streak,
        string result,
        string? streakKey,
        int length
    )
    {
        Piece[] army = level == 1 ? [Shaman.At(0, 0)] : [Angel.OfLevel(level).At(2, 2), Demon.OfLevel(level).At(3, 2)];
        using var game = Journey.InMatch(match => match.Seats[0].With(army).Player.Strike = streak);
        game.TakeGifts();
        game.StartBattle();

        var banner = game.WaitFor(() => game.All<BattleReportMenuView>().FirstOrDefault(), seconds: 60);
        // The banner is seen, not heard.
        Assert.DoesNotContain(
            game.Witness.Lines,
            line => line.EndsWith($"Requesting to play: {result}", StringComparison.Ordinal)
        );
        game.Tap(new Vector2(540, 940));
        game.Wait(1);
        game.Screenshot($"banner-{result}-{length}");

        // The comparison below is exact, so an unexpected streak line fails as surely as a missing
        // one.
        string[] expected = streakKey is null
            ? [game.Text(result)]
            : [game.Text(result), string.Format(game.Text(streakKey), length)];
        Assert.Equal(expected, banner.Node.Texts());
        // The time limit is a check in itself: the banner must clear away soon without another
        // touch.
        game.WaitUntil(() => !game.Get<IMenuManager>().IsAnyDisplayed(), seconds: 1.6f);
    }

    [Fact]
    public void TheFlagsTheTappedCopyOfAFigureAndTheElementsExplainThemselves()
    {
        // A name that looks like markup. It must reach the bubble escaped, or it would be drawn in
        // bold instead of as typed.
        const string boldName = "<b>Osk</b>";
        using var game = Journey.InMatch(match =>
        {
            Piece[] army =
            [
                Knight,
                Knight.OfLevel(3),
                Angel.OfLevel(3),
                Demon.OfLevel(3),
                Dreadlord.OfLevel(2),
                Archer,
                Goblin,
                Shaman,
            ];
            // Six pieces go to row 2 and the remaining two to row 1.
            match.Seats[0].With(army.Select((piece, i) => piece.At(i % 6, 2 - i / 6))).Player.Level = 6;
            match.Seats[1].Player.PlayerInfo.Name = boldName;
            foreach (var seat in match.Seats.Skip(1))
                seat.Player.Hp = 1;
        });
        game.TakeGifts();
        game.PlayToReport();
        var own = game.Find<MatchReportPlayerView>(line => line.Model is { IsOwnPlayer: true });

        game.Tap(game.Named("Flags"));
        string reasons = Assert.Single(game.OpenBubble<GeneralInfoMenuView>("report-flags").Texts());
        Assert.Equal(3, reasons.Count(letter => letter == '•'));
        Assert.Contains(Markup.Escape(boldName), reasons);

        game.Tap(game.Caption("battle_details"));
        game.Wait(1.2f);
        game.Screenshot("report-crowded");
        // The army has two Knights with the same id, at levels 1 and 3. The last one is tapped,
        // and the bubble must show the hit points of level 3, so a lookup by id alone would be
        // caught.
        game.Tap(own.Node.GetAllInChildren<MatchReportUnitView>().Last(unit => unit.Model?.Id == Knight.Figure));
        var champion = game.Get<UltimateInfoManager>().GetStats(Knight.Figure, 3);
        Assert.Contains($"{champion.MaxHP.Value:0}", game.OpenBubble<UnitInfoMenuView>("report-unit").Texts());

        game.Tap(Journey.PointOf(game.Caption("battle_report_full").Node));
        game.Tap(own.Node.GetAllInChildren<GameHudBuffView>().First());
        Assert.Contains(game.Text("sphere_help"), game.OpenBubble<BuffInfoMenuView>("report-element").Texts());
    }

    [Fact]
    public void TheOwnExperienceBarShowsTheExperienceThatTheLineCarriesAndTheTextAddsThePay()
    {
        using var game = Journey.InMatch(match =>
        {
            match.Seats[0].With(Knight.OfLevel(3).At(2, 2), Angel.OfLevel(3).At(3, 2));
            foreach (var seat in match.Seats.Skip(1))
                seat.Player.Hp = 1;
        });
        var levels = game.Get<Game.RecordMap.ExperienceMap>();
        game.TakeGifts();
        game.PlayToReport();
        game.Wait(1.5f);
        game.Screenshot("report-experience");

        var own = game.Find<MatchReportPlayerView>(line => line.Model is { IsOwnPlayer: true });
        var report = game.Wire.Replies.OfType<Protocol.Packets.Match.PvPWin>().Last();
        var line = report.Players.Single(player => player.PlayerInfo.PlayerID == game.Player.UserId);
        // The pay is read from the reply that the client itself received, on the line with the
        // player's id.
        int paid = line.Rewards!.Single(item => item.Type == ItemType.PlayerExp).Count;
        levels.GetLevelProgress(line.PlayerInfo.Level, line.PlayerInfo.Experience, out int before, out int span);
        // The pay must not complete the level, as the text and the bar are only compared within
        // one level.
        Assert.True(paid > 0 && before + paid < span, $"{before}+{paid} of {span}");
        Assert.StartsWith($"{before}<color=", own.Model!.ExperienceText);
        // The bar leaves the pay out: with 20 of 100 before and 30 paid, it stands at 0.2, not
        // 0.5. The cast keeps the division from being cut to a whole number.
        Assert.Equal((float)before / span, own.Node.GetInChildren<Slider>()!.Value, 0.001f);
    }
}
