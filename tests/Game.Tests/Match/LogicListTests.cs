/*
 * Pins down the order of the logics that GameLogicConfiguration builds, by comparing type names.
 * Configured creates the configuration, injects it and runs Config; the test then reads Collection
 * and checks that four properties refer to the expected places in it. Adding, removing or moving a
 * logic needs the same change in the expected names, and in the indexes if it stands before them.
 */
using Game.Configurators;
using Injection;

namespace Game.Tests.Match;

/// <summary>The fixed list of match logics is also the order in which they update, start and stop.</summary>
public sealed class LogicListTests
{
    [Fact]
    public void The_fixed_list_keeps_its_order_with_the_analytics_between_the_chat_and_the_zoom()
    {
        var logics = Configured();

        Assert.Equal(
            [
                "BindCommandParserGameLogic",
                "CalculateFightGameLogic",
                "VersusLogic",
                "PreloadChessLogic",
                "MergeMarketHintGameLogic",
                "ChessChanceInfoLogic",
                "StoreGameLogic",
                "UnitInfoLogic",
                "UnitsMoveLogic",
                "ProcessServerCommandsLogic",
                "UnitsChooseMeGameLogic",
                "UnitSellEffectLogic",
                "MergeDragHintGameLogic",
                "FieldHintGameLogic",
                "UnitMoveHintGameLogic",
                "UnitMoveFromReserveHintGameLogic",
                "LocationSwipeLogic",
                "TopPlayersLogic",
                "ShowFightGameLogic",
                "TimeLineGameLogic",
                "TimeLineGameLogic",
                "LeaveGameLogic",
                "SnapshotValidationLogic",
                "GiftChessLogic",
                "BattleReportLogic",
                "ChatGameLogic",
                "GameAnalyticsLogic",
                "GameBattleAnalyticsLogic",
                "LocationZoomInLogic",
                "LocationZoomOutLogic",
                "LocationBackLogic",
                "TooltipsFadeLogic",
                "TooltipsFadeLogic",
                "GamePauseLogic",
                "GameLowConnectionLogic",
                "MarketPoolLogic",
            ],
            logics.Collection.Select(logic => logic.GetType().Name)
        );
        // Two entries share the type name TimeLineGameLogic, so the names alone would not notice
        // if they were swapped. Comparing references ties one property to index 19 and the other
        // to index 20.
        Assert.Same(logics.TimeLineGameLogic, logics.Collection[19]);
        Assert.Same(logics.UITimeLineGameLogic, logics.Collection[20]);
        Assert.Same(logics.GameAnalyticsLogic, logics.Collection[26]);
        Assert.Same(logics.GameBattleAnalyticsLogic, logics.Collection[27]);
    }

    private static GameLogicConfiguration Configured()
    {
        // Injection comes before Config, so the list is built on an injected object. An injector
        // with nothing added to it and a null argument are enough here.
        var logics = new GameLogicConfiguration();
        new Injector().Inject(logics);
        logics.Config(null!);
        return logics;
    }
}
