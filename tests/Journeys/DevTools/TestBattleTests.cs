/*
 * Plays fights from a script instead of from the server, under the OFFLINE_BATTLE define. One test
 * writes its own script to a temporary file and follows it until the fight has started over; the
 * other takes the script from the game's resources. Both enter through the lobby's pvp button,
 * then read the TestBattleExecutor among the game's logics for its actors and actions.
 */
using Fight;
using Game.Configurators;
using Game.Logics;

namespace Journeys.DevTools;

public sealed class TestBattleTests : IDisposable
{
    /// <summary>
    /// The file exists, empty, from this call on, so Dispose has one to delete in each test, also
    /// where no script is written.
    /// </summary>
    private readonly string _script = Path.GetTempFileName();

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void AScriptedFightIsPlayedWithoutTheServerAndStartsOver(string lineEnd)
    {
        // Only the first two lines may make a unit, as the asserts below expect one actor a side:
        // a line with // in it is left out whole, even when a call stands before it.
        File.WriteAllText(
            _script,
            string.Join(
                lineEnd,
                "CreateUnitInBattle(1, 101, [2_3], 0, 1)",
                "CreateUnitInBattle(2, 2, [2_1], 0, 0)",
                "// CreateUnitInBattle(3, 6, [3_1], 0, 0)",
                "CreateUnitInBattle(4, 6, [3_1], 0, 0) // not yet",
                ""
            )
        );
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["OFFLINE_BATTLE"], BattleScript = _script });
        game.Tap(game.Caption("pvp"));
        game.WaitUntil(() => game.State == AppState.Game);
        var logics = game.Get<GameLogicConfiguration>().Collection;
        var executor = logics.OfType<TestBattleExecutor>().Single();
        // The executor's place among the logics matters: directly after the gifts and directly
        // before the report.
        Assert.IsType<GiftChessLogic>(logics[Array.IndexOf(logics, executor) - 1]);
        Assert.IsType<BattleReportLogic>(logics[Array.IndexOf(logics, executor) + 1]);

        game.WaitUntil(() => game.MatchState == GameState.Battle, seconds: 10);
        var attacker = Assert.Single(executor.Attacker!.Actors);
        // The script's [2_3] stays (2, 3) in the action's arguments, checked below, but the
        // attacker stands at (3, 2); the defender's [2_1] is (2, 1) as written.
        Assert.Equal((101, new Point(3, 2)), (ChessRecord.GetID(attacker.Id, attacker.Level), attacker.Position));
        Assert.Equal(new Point(2, 1), Assert.Single(executor.Defender!.Actors).Position);
        var created = executor.Actions.Where(action => action.Type == FightActionType.CreateUnitInBattle).ToList();
        Assert.Contains(created, action => action.Args[1] is 101 && action.Args[2] is Point { X: 2, Y: 3 });

        // A second cycle shows that the script starts over; the battle state is then awaited
        // again, so that the picture shows a running fight.
        game.WaitUntil(() => executor.Cycles >= 2, seconds: 120);
        game.WaitUntil(() => game.MatchState == GameState.Battle, seconds: 10);
        game.Wait(3);
        game.Screenshot("test-battle-1080x1920");
    }

    [Fact]
    public void TheScriptThatShipsWithTheGamePlaysFromItsResource()
    {
        // No BattleScript is given here; the second define makes the resource the source.
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["OFFLINE_BATTLE", "EXECUTE_FROM_RESOURCES"] });
        game.Tap(game.Caption("pvp"));
        game.WaitUntil(() => game.State == AppState.Game);
        var executor = game.Get<GameLogicConfiguration>().Collection.OfType<TestBattleExecutor>().Single();

        game.WaitUntil(() => game.MatchState == GameState.Battle, seconds: 10);

        Assert.Equal(2, executor.Attacker!.Actors.Length);
        Assert.Equal(2, executor.Defender!.Actors.Length);
        Assert.Contains(executor.Actions, action => action.Type == FightActionType.CreateUnitInBattle);
    }

    public void Dispose() => File.Delete(_script);
}
