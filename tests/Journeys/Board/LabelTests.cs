using Game.Behaviours;
using static Journeys.Driver.Piece;

namespace Journeys.Board;

/// <summary>
/// Nothing that is written over the own board belongs to another: the figures' bars stay with their figures, and the
/// notes of the other players' merges stay on those players' entries.
/// </summary>
public sealed class LabelTests
{
    [Fact]
    public void AfterARivalsBoardAndABattleTheOwnBoardCarriesOnlyItsOwnLabels()
    {
        using var game = Journey.InMatch(match => match.Seats[0].With(Knight.At(2, 1), Archer.At(3, 0)));
        game.TakeGifts();
        int notes = 0;

        var entry = game.Find<GameHudTopPanelView>().EnemyViews[1];
        game.Tap(entry.AvatarButton);
        game.WaitUntil(() => game.Board.CurrentPlayer.PlayerId == entry.PlayerId);
        game.Wait(1);
        game.Tap(game.Caption("back"));
        game.WaitUntil(() => game.Board.IsOwnBoardShown && game.Shows("ready"));
        game.Wait(1);
        NoteRivalsMerges(game);
        notes += Watch(game, seconds: 3, "labels-back-from-rival");

        game.StartBattle();
        game.FinishBattle();
        NoteRivalsMerges(game);
        notes += Watch(game, seconds: 3, "labels-after-battle");

        Assert.True(notes > 0, "No other player merged, so no note was seen");
    }

    /// <summary>What the top panel writes when a rival merges, which the bots do only when their market lets them.</summary>
    private static void NoteRivalsMerges(Journey game)
    {
        foreach (var rival in game.Find<GameHudTopPanelView>().EnemyViews)
            game.Board.PlayersMap[rival.PlayerId].HudModel.Notifications.Enqueue(new() { Text = "◆◆ Knight" });
    }

    /// <returns>In how many frames a note of a merge could be seen.</returns>
    private static int Watch(Journey game, float seconds, string screenshot)
    {
        int notes = 0;
        for (int frame = 0; frame < seconds * 30; frame++)
        {
            game.Step();
            Assert.Equal(
                game.Board.OwnPlayer.ObjectsMap.Count(unit => unit.IsUnit),
                game.All<PrepareStatusBarBehaviour>().Length
            );
            foreach (var entry in game.All<GameHudPlayerView>())
            {
                var note = entry.Node.GetAllInChildren<CanvasGroup>().Single(group => group.Node.Name == "Notice");
                if (note.Alpha < 0.05f)
                    continue;

                if (notes++ == 0)
                    game.Screenshot(screenshot);
                var (inner, outer) = (((RectNode)note.Node).ScreenRect(), ((RectNode)entry.Node).ScreenRect());
                Assert.True(
                    outer.Contains(inner.Min) && outer.Contains(inner.Max),
                    $"The note {inner} lies outside its entry {outer}"
                );
            }
        }

        if (notes == 0)
            game.Screenshot(screenshot);
        return notes;
    }
}
