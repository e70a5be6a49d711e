/*
 * Runs single tutorial actions in a match that is still in its preparation phase and checks when
 * they complete and what they change in the controls. ShowOverlays loads the tutorial's mediators
 * and raises the blocker, which has to happen before an action that needs hands or the blocker.
 * Run then hands the action to the action manager and steps one frame, so that it has started when
 * the assertions begin. Several tests also look at the state afterwards, because an action borrows
 * things such as a button's click, its delay or the board input and has to give them back.
 */
using Game.Tutorial;
using MVC.Managers;
using Rules;

namespace Journeys.Tutorial;

/// <summary>
/// The tutorial's input and scripted actions over a real match, under the real blocker and hands: what they let through,
/// what they take from the controls, and what they give back.
/// </summary>
public sealed class TutorialInputActionTests
{
    /// <summary>A key that nothing in a match registers, for a control that a test points at.</summary>
    private const UILinkKey SpareKey = UILinkKey.CampaignWindowView_BtnStart;

    private const TutorialSlideArrowDirectionType Right = TutorialSlideArrowDirectionType.Right;

    [Fact]
    public void AClickWithoutActionIsHeardAloneAndTheButtonRollsAgainOnceTheActionIsOver()
    {
        using var game = Journey.Preparing([], Piece.Knight, Piece.Archer, Piece.Goblin);
        var tutorial = ShowOverlays(game);
        // The offer before the tap; an unchanged offer shows that the click was heard but the
        // button did not roll.
        int[] offer = game.Offer;
        var refresh = game.Control(UILinkKey.GameHudMarketPanelView_RefreshButton);

        var pointing = Run(
            game,
            new TutorialDetectClickWithoutAction(UILinkKey.GameHudMarketPanelView_RefreshButton, Right)
        );
        Assert.Single(game.Hands());
        // While the action points at one button, the blocker keeps the others out of reach.
        Assert.False(Journey.IsTouchable(game.Control(UILinkKey.GameHudMarketPanelView_ReadyButton)));
        game.Tap(refresh);
        game.Wait(1.5f);

        Assert.True(pointing is { IsComplete: true, IsSuccess: true });
        Assert.Equal(offer, game.Offer);
        Assert.Empty(game.Hands());
        // The blocker would still cover the button, so it goes first; the roll then shows that the
        // button has its own click back.
        tutorial.HideBlocker();
        game.Roll();
        Assert.NotEqual(offer, game.Offer);
    }

    [Fact]
    public void AHeldPressNeverOpensTheCardsInfoWhileTheActionPointsAndACancelledPressIsNoClick()
    {
        using var game = Journey.Preparing([], Piece.Knight, Piece.Archer);
        ShowOverlays(game);
        var card = game.Card(0);
        var button = card.GetInChildren<ButtonLabelWithDelay>()!;
        // The action alters how long a press must be held on this button, so the value is kept to
        // check that it is restored.
        float delay = button.Delay;

        // The action waits for its key, and points once a control is registered under it.
        var pointing = Run(game, new TutorialDetectClickOnTargetAction(SpareKey, Right));
        // Nothing is registered under the key yet: the action waits and shows no hand, and does
        // not fail.
        game.Wait(0.5f);
        Assert.Empty(game.Hands());
        game.Get<UILinkStorageManager>().Link(SpareKey, button);
        game.Step();
        Assert.Single(game.Hands());

        game.Press(Journey.PointOf(card));
        // Sliding off to the neighbouring card before letting go cancels the press, so the action
        // must still be waiting.
        game.MoveTo(Journey.PointOf(game.Card(1)), 0.3f);
        game.Release();
        game.Wait(0.5f);
        Assert.False(pointing.IsComplete);

        // A press long enough to open the card's info now counts as the click and opens nothing.
        game.LongPress(card);
        Assert.False(game.ShowsMenu(MenuId.UnitInfoMenu));
        Assert.True(pointing is { IsComplete: true, IsSuccess: true });
        Assert.Equal(delay, button.Delay);
    }

    [Fact]
    public void HandsPointAtTheListedCardsAloneUntilEachIsBought()
    {
        using var game = Journey.Preparing([], Piece.Knight, Piece.Archer, Piece.Goblin);
        ShowOverlays(game);
        var market = game.Board.GameMarketModel.ChessList;

        var buying = Run(game, new TutorialBuyChessesAction([0, 2]));
        Assert.Equal(2, game.Hands().Length);
        // Cards 0 and 2 are listed, so the card between them is switched off while the action
        // runs.
        Assert.Equal([true, false, true], market.Take(3).Select(card => card.ButtonEnabled));
        // Bought out of the listed order: the action waits for all the cards, not for a sequence.
        game.Buy(2);
        Assert.Single(game.Hands());
        Assert.False(buying.IsComplete);
        // The remaining hand must be the one at card 0, allowing 200 screen units between the
        // hand's point and the card's.
        Assert.InRange(Vector2.Distance(Journey.PointOf(game.Hands()[0].Node), Journey.PointOf(game.Card(0))), 0, 200);

        game.Buy(0);
        Assert.True(buying is { IsComplete: true, IsSuccess: true });
        Assert.Empty(game.Hands());
        Assert.Equal([Piece.Knight.Figure, Piece.Goblin.Figure], game.OwnPieces.Select(piece => piece.Figure).Order());
        // With nothing to buy, the action is complete within its first frame.
        Assert.True(Run(game, new TutorialBuyChessesAction([])).IsComplete);
    }

    [Fact]
    public void ADragOfAnyOwnUnitEndsTheDragActionWhichTakesBoardInputBackOff()
    {
        using var game = Journey.Preparing([Piece.Knight.At(1, 0)]);
        // Board drags pass the blocker only through the tutorial's own move logic, which a real match does not have.
        ShowOverlays(game).HideBlocker();
        var input = game.Get<InputManager>();
        // Switched off beforehand, so that the action can be seen to turn board input on and then
        // put it back off.
        input.IsActive = false;
        int accepted = 0;
        game.Get<TutorialManager>().ACCEPT_ACTION.Add(() => accepted++);

        // The hand shows the way from (1, 0) to (0, 0), but the last argument accepts a drop
        // elsewhere, here on (3, 2).
        var dragging = Run(
            game,
            new TutorialDragAndDropAction(new Point(1, 0), new Point(0, 0), isAnyFreeComplete: true)
        );
        Assert.True(input.IsActive);
        Assert.Single(game.Hands());
        game.Move(new Point(1, 0), new Point(3, 2));

        Assert.True(dragging is { IsComplete: true, IsSuccess: true });
        Assert.Equal(1, accepted);
        Assert.False(input.IsActive);
        Assert.Empty(game.Hands());
        Assert.Equal([Piece.Knight.At(3, 2)], game.OwnPieces);
        // Undoes the switch at the start of the test, which the action rightly left off.
        input.IsActive = true;
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 11)]
    public void ATapOnTheBlockerGoesOnAndWithoutOneTheTutorialGoesOnAfterTenSeconds(bool taps, int seconds)
    {
        using var game = Journey.Preparing([]);
        ShowOverlays(game);

        var waiting = Run(game, new TutorialDetectClickOnBlockerAction());
        // One second short of the limit: still waiting after 2 seconds before the tap, or after 10
        // seconds without one. The second that follows must end it.
        game.Wait(seconds - 1);
        Assert.False(waiting.IsComplete);
        if (taps)
            game.ClickOn();
        game.Wait(1);

        Assert.True(waiting is { IsComplete: true, IsSuccess: true });
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, -1)]
    public void AnAddedUnitStandsOnItsCellAndTheRecordStaysInBoardOrder(int x, int y)
    {
        using var game = Journey.Preparing([Piece.Knight.At(3, 0), Piece.Goblin.InSlot(2)]);
        // (2, 0) lies on the board, while the row -1 of the other case is the reserve.
        var cell = new Point(x, y);

        var adding = Run(game, new TutorialAddOwnUnitAction(Piece.Archer.Figure, cell));
        // Not done at 0.4 seconds and done at 0.6: adding a unit takes time, and a caller must
        // wait for its completion.
        game.Wait(0.4f);
        Assert.False(adding.IsComplete);
        game.Wait(0.2f);

        Assert.True(adding is { IsComplete: true, IsSuccess: true });
        Assert.Contains(Piece.Archer.At(x, y), game.OwnPieces);
        // The unit must be recorded in the list its cell belongs to.
        var list = Fight.MatchHelper.IsReservePosition(cell) ? game.Own.Reserve : game.Own.Actors;
        Assert.Equal(
            [Piece.Archer.At(x, y)],
            list.Where(chess => chess.Id == Piece.Archer.Figure)
                .Select(chess => new Piece(chess.Id, chess.Level, chess.Position))
        );
        // Each list held one piece before, the knight on the board or the goblin in the reserve,
        // so the new one makes two.
        Assert.Equal(2, list.Length);
        // The new unit is put in at its place by position; adding it at the end could break the
        // order of the record.
        Assert.Equal(PlayerPieces.InBoardOrder(list), list);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScriptedDragCarriesACardToItsCellAndAlwaysGivesTheFingerBack(bool isCancelled)
    {
        using var game = Journey.Preparing([], Piece.Knight, Piece.Archer);
        var input = game.Get<InputManager>();

        var dragging = Run(game, new TutorialBuyChessAnimationAction(0, new Point(2, 1)));
        game.Wait(1);
        // In the middle of the drag the script, not the player, sets the finger's position.
        Assert.True(input.IsOverridePosition);
        if (isCancelled)
            dragging.Complete(false);
        // Time for the drag to finish, or for a cancelled one to show that it buys nothing
        // afterwards.
        game.Wait(2);

        Assert.True(dragging.IsComplete);
        Assert.False(input.IsOverridePosition);
        Assert.Equal(isCancelled ? [] : [Piece.Knight.At(2, 1)], game.OwnPieces);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 29)]
    public void AWaitEndsWithinAFrameOrTwoOfItsTime(float seconds, int framesBefore)
    {
        using var game = Journey.Preparing([]);

        // Added by hand and not through Run, whose own frame would upset the count. A wait of 0 is
        // open until a frame has run; one of 1 second is open after 29 frames and over after 31.
        var waiting = new TutorialWaitForSecondsAction(seconds);
        game.Get<ActionManager>().AddAction(waiting);
        game.Step(framesBefore);
        Assert.False(waiting.IsComplete);
        game.Step(2);

        Assert.True(waiting.IsComplete);
    }

    private static TutorialManager ShowOverlays(Journey game)
    {
        game.RequireOverlays();
        var tutorial = game.Get<TutorialManager>();
        // The mediators load over several frames, and the blocker can be shown only when they are
        // there; the last step lets it take effect.
        tutorial.LoadMediators();
        game.WaitUntil(() => tutorial.IsLoaded);
        tutorial.ShowBlocker();
        game.Step();
        return tutorial;
    }

    private static T Run<T>(Journey game, T action)
        where T : ActionBase
    {
        game.Get<ActionManager>().AddAction(action);
        // Starts the action, so a caller's own waiting begins one frame after it was added.
        game.Step();
        return action;
    }
}
