/*
 * Sets up known boards through Journey.Preparing or Journey.InMatch, plays them by taps and drags,
 * and compares the result piece by piece through AssertBoard. The pieces come first in Preparing
 * and the market's cards after them, so slot n in Buy is the n-th card listed. The first tests
 * stay in the preparation, the later ones act during the battle, in the ready phase or as a player
 * falls. The last one pushes server packets by hand to see how the game takes an echo that it
 * cannot place.
 */
using Protocol.Packets.Match.Actions;
using Rules;
using static Journeys.Driver.Piece;

namespace Journeys;

/// <summary>Buying, placing and selling by taps and drags. The board shown, the game's copy and the server must agree after each.</summary>
public sealed class BoardTests
{
    [Fact]
    public void APurchaseMergesTwiceAndOnlyThePurchaseIsSent()
    {
        // The bought Goblin joins those at (4, 2) and in slot 1 to make one of level 2. That one
        // joins the two of level 2 at (2, 1) and in slot 0, which makes level 3.
        using var game = Journey.Preparing(
            [Goblin.OfLevel(2).At(2, 1), Goblin.At(4, 2), Goblin.OfLevel(2).InSlot(0), Goblin.InSlot(1)],
            Goblin
        );

        game.Buy(slot: 0);

        // The merged unit takes the board cell (2, 1), not the reserve slot, and nothing else is
        // left over.
        AssertBoard(game, Goblin.OfLevel(3).At(2, 1));
        // Single fails on a second action, so the game may not report the merges separately. The
        // server has to work them out from the purchase.
        Assert.Equal(
            ActionType.BuyForMerge,
            Assert.Single(game.Wire.Requests.OfType<Send>().SelectMany(batch => batch.Actions ?? []))?.Type
        );

        // Moving the merged unit shows that both sides know it under its new cell after the chain.
        game.Move(new Point(2, 1), new Point(3, 0));
        AssertBoard(game, Goblin.OfLevel(3).At(3, 0));
    }

    [Fact]
    public void WithNoRoomLeftOnlyAPurchaseThatMergesGoesAhead()
    {
        // Three units fill the board and four the reserve. A second Shaman makes no triple and
        // needs a free place, while a Goblin completes one with two of the three in the reserve.
        Piece[] board = [Knight.At(0, 2), Knight.At(1, 2), Archer.At(2, 0)];
        Piece[] reserve = [Goblin.InSlot(0), Shaman.InSlot(1), Goblin.InSlot(2), Goblin.InSlot(3)];
        using var game = Journey.Preparing([.. board, .. reserve], Shaman, Goblin);

        game.Buy(slot: 0);
        AssertBoard(game, [.. board, .. reserve]);

        // The card is dropped on the Shaman's slot, yet the merge decides the outcome. The new
        // Goblin and those of slots 0 and 2 become level 2 in slot 0, and the Goblin in slot 3
        // stays over.
        game.Buy(slot: 1, Slot(1));
        AssertBoard(game, [.. board, Goblin.OfLevel(2).InSlot(0), Shaman.InSlot(1), Goblin.InSlot(3)]);
        // Counted after both attempts, so a charge for the refused Shaman would show here too.
        Assert.Equal(29, game.Own.Stars);
    }

    [Fact]
    public void ACardDraggedOntoAUnitPushesItIntoTheReserve()
    {
        // The board is full at three units, so the Goblin can only come in by taking the Knight's
        // place. The Knight goes to the first free slot, 0.
        using var game = Journey.Preparing([Knight.At(1, 1), Archer.At(2, 0), Shaman.At(3, 0)], Goblin);

        game.Buy(slot: 0, new Point(1, 1));

        AssertBoard(game, Goblin.At(1, 1), Archer.At(2, 0), Shaman.At(3, 0), Knight.InSlot(0));
    }

    [Fact]
    public void AFullBoardTakesAReserveUnitOnlyBySwappingOrAfterALevelUp()
    {
        using var game = Journey.Preparing([Knight.At(1, 1), Archer.At(2, 0), Shaman.At(3, 0), Goblin.InSlot(2)]);
        List<UIWarningType> warnings = [];
        // Subscribed before the first drag, so that the list holds each warning from the start.
        game.Get<GameUIManager>().WarningNotified.Add(warnings.Add);

        // A fourth unit exceeds the limit: the drag ends in one warning and the Goblin stays in
        // slot 2.
        game.Move(Slot(2), new Point(4, 2));
        Assert.Equal([UIWarningType.NotEnoughtLimit], warnings);
        AssertBoard(game, Knight.At(1, 1), Archer.At(2, 0), Shaman.At(3, 0), Goblin.InSlot(2));

        // A swap keeps three units on the board, so the limit does not stand in its way.
        game.Move(Slot(2), new Point(1, 1));
        AssertBoard(game, Goblin.At(1, 1), Archer.At(2, 0), Shaman.At(3, 0), Knight.InSlot(2));

        // The level-up raises the limit, and the same drag to (4, 2) that was refused above now
        // succeeds.
        game.LevelUp();
        game.Move(Slot(2), new Point(4, 2));
        AssertBoard(game, Goblin.At(1, 1), Archer.At(2, 0), Shaman.At(3, 0), Knight.At(4, 2));
    }

    [Fact]
    public void AUnitIsSoldForItsFullValueByDragOrFromItsBubble()
    {
        using var game = Journey.Preparing([Knight.OfLevel(2).At(1, 1), Archer.At(2, 0), Shaman.At(3, 0)]);

        game.Sell(new Point(1, 1));
        // The tap opens the bubble whose caption is looked up next, so it has to come first.
        game.Tap(Journey.PointOf(new Point(2, 0)));
        game.Tap(game.Caption("sell"));
        game.Wait(0.5f);

        AssertBoard(game, Shaman.At(3, 0));
        // The drag and the bubble both pay into this one sum, so a wrong price in either way of
        // selling fails here.
        Assert.Equal(34, game.Own.Stars);
    }

    [Fact]
    public void AHeldCardSurvivesARoll()
    {
        using var game = Journey.Preparing([Knight.At(1, 1)], Goblin, Angel, Demon);
        var card = game.Card(1);

        // The card is let go 160 units away from its place and not on a cell, which holds it
        // instead of buying it.
        game.Drag(card, Journey.PointOf(card) - new Vector2(0, 160));
        game.Wait(0.5f);
        game.Roll();

        Assert.Equal(Angel.Figure, game.Offer[1]);
        // The neighbouring card has to change, or the held card would prove nothing about the
        // roll.
        Assert.NotEqual(Demon.Figure, game.Offer[2]);
        game.Buy(slot: 1);
        AssertBoard(game, Angel.At(0, 2), Knight.At(1, 1));
    }

    [Fact]
    public void DuringTheBattleOnlyTheReserveCanBePlayed()
    {
        // Counting the Goblin on the board, the first purchase would already make a triple. The
        // expected result shows that only the reserve's Goblins merge in battle, so the second
        // purchase is needed to make three.
        using var game = Journey.Preparing(
            [Goblin.At(1, 1), Knight.At(2, 2), Goblin.InSlot(0), Archer.InSlot(3)],
            Goblin,
            Goblin
        );
        game.StartBattle();

        game.Buy(slot: 0);
        game.Move(Slot(0), Slot(2));
        // The Archer must stay in slot 3, for the sale below picks it up from there.
        game.Move(Slot(3), new Point(5, 0));
        game.Buy(slot: 1, Slot(0));
        game.Sell(Slot(3));

        // Checked before the battle is finished, since a phase that had ended early would make the
        // moves above prove nothing.
        Assert.Equal(GameState.Battle, game.MatchState);
        game.FinishBattle();
        AssertBoard(game, Goblin.At(1, 1), Knight.At(2, 2), Goblin.OfLevel(2).InSlot(0));
    }

    /// <summary>A fallen player's units die where they stand, and stay for a second: long enough to be taken up.</summary>
    [Fact]
    public void AFallenPlayersDyingReserveCannotBeMoved()
    {
        // With an empty board and one point of health, the first battle is lost and fells the
        // player.
        using var game = Journey.InMatch(match =>
            match.Seats[0].With(Goblin.InSlot(0), Archer.InSlot(1)).Player.Hp = 1
        );
        game.TakeGifts();
        // Copied to an array before the battle, so that the units can still be asked about after
        // the board has dropped them.
        var reserve = game.Board.OwnPlayer.ObjectsMap.Where(unit => unit.IsUnit).ToArray();
        game.StartBattle();

        game.WaitUntil(() => !reserve.Any(unit => unit.IsAlive));
        game.Drag(Journey.PointOf(Slot(0)), Journey.PointOf(Slot(2)));

        // Long enough for a move, had the drag made one, to be sent before the requests are
        // searched.
        game.Wait(1.5f);
        Assert.DoesNotContain(
            game.Wire.Requests.OfType<Send>().SelectMany(send => send.Actions ?? []),
            step => step is MoveChess
        );
    }

    /// <summary>The fall comes in the frame in which a sale has been applied, before the sale is played back.</summary>
    [Fact]
    public void AUnitSoldAsItsPlayerFallsIsNotKilledOnceGone()
    {
        using var game = Journey.InMatch(match =>
            match.Seats[0].With(Goblin.InSlot(0), Archer.InSlot(1)).Player.Hp = 1
        );
        game.TakeGifts();
        var (manager, matches) = (game.Get<GameManager>(), game.Get<MatchManager>());
        // The handler acts only for the own player, at no health, and while slot 0 is still
        // filled. The last condition keeps it from selling again once the unit is gone.
        matches.PLAYER_CHANGED.Add(player =>
        {
            if (player != matches.OwnPlayer || player.Hp > 0 || player.FindChessAtPosition(Slot(0)) is null)
                return;
            manager.AddServerCommand(new RemoveChess { Type = ActionType.Remove, Position = Slot(0) });
            manager.SnapshotValidate(null);
        });

        game.StartBattle();

        // Waits for the fall and for an empty board; the time after it lets a late death of the
        // sold unit come up while the game still runs.
        game.WaitUntil(() => game.Own.Hp <= 0 && game.OwnPieces.Length == 0);
        game.Wait(1.5f);
    }

    [Fact]
    public void AUnitInTheHandWhenTheTimeRunsOutGoesBack()
    {
        using var game = Journey.Preparing([Knight.At(1, 1), Archer.At(2, 0)]);

        // The finger stays down from here to Release, so the swap is only previewed: the Archer
        // gives way to (1, 1) before anything is decided.
        game.Press(Journey.PointOf(new Point(1, 1)));
        game.MoveTo(Journey.PointOf(new Point(2, 0)));
        Assert.Equal([Archer.At(1, 1), Knight.At(2, 0)], game.OwnPieces);

        game.Get<MatchManager>().Ready(true);
        game.WaitUntil(() => game.MatchState == GameState.Ready);
        // Let go only in the ready phase, when the swap may no longer be completed and both units
        // return to their cells.
        game.Release();

        AssertBoard(game, Knight.At(1, 1), Archer.At(2, 0));
    }

    [Fact]
    public void AnEchoThatFitsNoLogIsAResynchronizationAndNoCrash()
    {
        using var game = Journey.Preparing([Knight.At(1, 1)]);
        // Steps 0 and 2 are tried for the own player, and step 1 for an id that is not the own
        // player's.
        game.Expect(Journey.Resynchronization);
        (int Player, int Step)[] echoes = [(game.Player.UserId, 0), (game.Player.UserId, 2), (404, 1)];

        foreach (var (player, step) in echoes)
        {
            // Pushed one at a time with a pause, so that each echo leads to a fetch of its own.
            game.Wire.Push(
                new Info
                {
                    Round = 1,
                    PlayerId = player,
                    Actions = [new RollMarket { Type = ActionType.RollMarket, Step = step }],
                }
            );
            game.Wait(0.5f);
        }

        // One fetch came with entering the match and one follows each echo, four in all.
        Assert.Equal(1 + echoes.Length, game.Wire.Requests.OfType<Protocol.Packets.Match.Get>().Count());
        game.WaitUntil(() => game.Windows.TotalLoaded == 0);
        AssertBoard(game, Knight.At(1, 1));
    }

    /// <summary>
    /// Lists are compared in order, so the expected pieces must be given as Piece.Of yields them,
    /// the board before the reserve. The server is checked first, which tells a refused action from
    /// one that is merely shown wrongly.
    /// </summary>
    private static void AssertBoard(Journey game, params Piece[] expected)
    {
        Assert.Equal(expected, Of(game.ServerMatch.Seats[0].Player));
        Assert.Equal(expected, Of(game.Own));
        Assert.Equal(expected, game.OwnPieces);
    }
}
