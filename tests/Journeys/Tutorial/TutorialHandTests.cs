/*
 * Watches the tutorial's pointing hand frame by frame in a running lobby: its tap in place, its
 * slide between two points, its retreat from a touch and its reuse. PointAt and Slide lend out a
 * mediator whose Target is the visible hand, and PutAway takes that view back for the next one.
 * The tests read the view's alpha, picture and spot and count the requests for the finger sound,
 * which marks the moment of a press. Timing is checked in frames, at 30 a second.
 */
using Game.Tutorial;
using Game.UI.Windows;

namespace Journeys.Tutorial;

/// <summary>The pointing hand's mediator over the real lobby: its looping round, its slide, and how it gives way to a touch.</summary>
public sealed class TutorialHandTests
{
    private const string FingerSound = "tutorial_finger";
    /// <summary>
    /// Scale of the spot under the finger while the hand presses.
    /// </summary>
    private const float SpotPressedScale = 0.4f;

    [Fact]
    public void ATapInPlaceFadesInPressesWithASoundAndStartsOverEveryOneAndAHalfSeconds()
    {
        using var game = Journey.InLobby();
        var campaign = game.Find<BattleTabView>().BtnCampaign;
        var hand = game.PointAt(campaign.Node);
        var view = hand.Target!;
        int before = game.Requests(FingerSound);
        List<int> pressedAt = [];
        List<(float Alpha, int Picture, bool Spot, float SpotScale)> frames = [];

        // 110 frames are 3.67 seconds: presses fall at about 0.5, 1.95 and 3.4 seconds, and a
        // fourth at 4.85 would be too late.
        for (int frame = 1; frame <= 110; frame++)
        {
            game.Step();
            // A grown request count means that the hand pressed in this frame; the frame's number
            // is kept, counted from 1.
            if (game.Requests(FingerSound) - before > pressedAt.Count)
                pressedAt.Add(frame);
            frames.Add((view.Alpha, view.SpriteIndex, view.Spot.IsActiveInHierarchy, view.Spot.LocalScale.X));
        }

        // 30 frames a second: 0.5 s of fading in, then the press; the round takes 1.45 s.
        Assert.Equal(3, pressedAt.Count);
        Assert.InRange(pressedAt[0], 15, 16);
        // A round of 1.45 seconds is 43.5 frames, so the gaps between presses are 43 or 44.
        Assert.All(pressedAt.Zip(pressedAt.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 43, 44));
        Assert.True(frames[3].Alpha is > 0 and < 1 && frames[3].Picture == 0);
        // Every round presses the spot and lifts it again, the last as the first.
        Assert.All(pressedAt, pressed => Assert.Equal((1f, 1, true, SpotPressedScale), frames[pressed + 3]));
        AssertNear(campaign.Node.Position, view.Node.Position);
        // Lifted, the hand fades out before the next round.
        Assert.All(
            pressedAt.Take(2),
            pressed =>
                Assert.Contains(
                    frames.Skip(pressed + 10).Take(30),
                    seen => seen is { Picture: 0, Spot: false, Alpha: < 0.5f }
                )
        );
    }

    [Fact]
    public void ASlideRunsAtTheHandsSpeedAndEndsAtTheStartsDepth()
    {
        using var game = Journey.InLobby();
        var battle = game.Find<BattleTabView>();
        var from = battle.BtnCampaign.Node.Position;
        // 5 units on the screen's plane, and some in depth, which does not count.
        var to = from + new Vector3(3, 4, 5);
        var hand = game.Slide(from, to);
        // -1 stands for an event that has not fired; the wait below relies on it.
        float startedAt = -1,
            endedAt = -1;
        hand.ON_START_MOVE.Add(() => startedAt = Time.Now);
        hand.ON_COMPLETE_MOVE.Add(() => endedAt = Time.Now);
        float began = Time.Now;

        game.WaitUntil(() => endedAt >= 0, seconds: 5);

        // Distance on the plane is the root of 3 x 3 + 4 x 4, which is 5. Counting the depth as
        // well would make the move last longer than the test allows.
        float move = 5 / hand.HandSpeed;
        // The speed grows with the screen's width: at 1080 it is 5.625 units a second, and the
        // slide takes 0.89 seconds.
        Assert.Equal(Screen.Width / 1920f * 10, hand.HandSpeed, 0.001f);
        // The hand first stands at its start for 0.9 seconds before it moves.
        Assert.Equal(0.9f, startedAt - began, 0.05f);
        Assert.Equal(0.9f + move, endedAt - began, 0.05f);
        AssertNear(to with { Z = from.Z }, hand.Target!.Node.Position);
    }

    [Fact]
    public void TheHandGivesWayToATouchAndStartsItsRoundOverWhenTheFingerLifts()
    {
        using var game = Journey.InLobby();
        var blocker = game.Overlay<TutorialBlockMediator>();
        blocker.Show();
        var battle = game.Find<BattleTabView>();
        var hand = game.PointAt(battle.BtnCampaign.Node);
        var view = hand.Target!;
        // Past the press at 0.5 seconds, so the sound is already counted and a round that went on
        // instead of restarting could be told apart.
        game.Wait(0.7f);
        int sounds = game.Requests(FingerSound);

        game.Press(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        game.Wait(1);
        bool hiddenWhileHeld = !view.Node.IsActiveInHierarchy;
        var elsewhere = battle.BtnCampaign.Node.Position + new Vector3(0, 2, 0);
        // A new target given while the finger is down must wait: the view stays where it was until
        // the release.
        hand.Transition(elsewhere, elsewhere);
        var keptWhileHeld = view.Node.Position;
        game.Release();
        game.Step(2);

        Assert.True(hiddenWhileHeld);
        AssertNear(battle.BtnCampaign.Node.Position, keptWhileHeld);
        Assert.True(view.Node.IsActiveInHierarchy);
        AssertNear(elsewhere, view.Node.Position);
        // Picture 0 and no further sound: the round began from its start and not from where the
        // touch broke it off.
        Assert.Equal((0, sounds), (view.SpriteIndex, game.Requests(FingerSound)));
        Assert.True(view.Alpha < 0.5f, "the hand fades in again");
    }

    [Fact]
    public void APutAwayHandShowsNothingMoreAndIsLentAgain()
    {
        using var game = Journey.InLobby();
        var campaign = game.Find<BattleTabView>().BtnCampaign;
        var hand = game.PointAt(campaign.Node);
        var view = hand.Target!;
        game.Wait(0.7f);

        game.PutAway(hand);
        int sounds = game.Requests(FingerSound);
        // Longer than a whole round of 1.45 seconds, so a hand still running would have sounded
        // again.
        game.Wait(2);
        var again = game.PointAt(campaign.Node, TutorialSlideArrowDirectionType.Left);
        game.Step();

        Assert.Equal(sounds, game.Requests(FingerSound));
        // The view is reused, not built anew, and the mediator that was put away no longer holds
        // it.
        Assert.Same(view, again.Target);
        Assert.True(view.Node.IsActiveInHierarchy);
        // The arrow to the left is the same picture mirrored by a negative scale.
        Assert.Equal(-1, view.Arrow.LocalScale.X);
        Assert.Null(hand.Target);
    }

    /// <summary>
    /// Compares by distance, since positions reached by movement carry rounding errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
