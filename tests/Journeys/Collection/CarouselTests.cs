/*
 * Drags the lobby's chapter carousel slowly by a set share of the way to the next chapter and
 * checks which chapter it settles on after the release.
 */
using Game.UI.Components.Locations;
using Game.UI.Windows;

namespace Journeys.Collection;

public sealed class CarouselTests
{
    private static readonly Vector2 Island = new(540, 1000);

    [Theory]
    [InlineData(0.29f, 1)]
    [InlineData(0.30f, 2)]
    public void ASlowDragMovesOnFromThirtyPercentOfTheWayAndSpringsBackBelow(float share, int chapter)
    {
        using var game = Journey.InLobby();
        var tab = game.Find<BattleTabView>();
        var carousel = Scenes.Find<LocationScrollController>()!;

        game.Press(Island);
        var finger = Island;
        // One-pixel steps keep the overshoot under 0.009, so the 0.29 case ends below 0.299 and
        // cannot reach the 0.30 threshold.
        while (ShareOfWay(carousel) < share)
        {
            finger -= new Vector2(0, 1);
            game.MoveTo(finger, seconds: 0.02f);
        }
        Assert.InRange(ShareOfWay(carousel), share, share + 0.009f);
        // Holding still before the release leaves the distance, not the finger's speed, to decide.
        game.Wait(0.5f);
        game.Release();
        game.Wait(2);

        Assert.Equal(chapter, tab.ChapterId);
    }

    private static float ShareOfWay(LocationScrollController carousel)
    {
        // Depths of 3 from the first chapter and 7 to the second give 3 / 10 = 0.3.
        var (from, to) = (carousel.DepthTo(0), carousel.DepthTo(1));
        return from / (from + to);
    }
}
