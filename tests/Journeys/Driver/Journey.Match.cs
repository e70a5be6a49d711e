using Game.Datas;
using Game.Models;
using Protocol.Classes.Match;
using Rules;
using ServerMatch = LocalServer.Matches.Match;

namespace Journeys.Driver;

public sealed partial class Journey
{
    private const float RoundPatience = 90;

    /// <summary>The player as the game's own copy of the match has it.</summary>
    public MatchPlayer Own => Get<MatchManager>().OwnPlayer;

    /// <summary>The player's match as the server has it.</summary>
    public ServerMatch ServerMatch =>
        Server.Matches.Of(Player.UserId) ?? throw new InvalidOperationException("The match is over");

    public GameModel Board => Get<GameManager>().Model;

    /// <summary>The units that stand on the own board and reserve as the player sees them, in the order of a player's record.</summary>
    public Piece[] OwnPieces =>
        [
            .. Board
                .OwnPlayer.ObjectsMap.Where(unit => unit.IsUnit && unit.GetData<byte>(DataType.Side) == 0)
                .Select(unit => new Piece(unit.RecordId, unit.Record.Level, CellHelper.GetCell(unit.Position)))
                .OrderBy(piece => (piece.Place.Y < 0, piece.Place.X, piece.Place.Y)),
        ];

    /// <summary>The figure ids that the market offers; 0 is an empty slot.</summary>
    public int[] Offer => [.. Get<MarketManager>().Market?.Slots.Select(slot => slot.FigureId) ?? []];

    /// <summary>A new player in the first mission of the campaign, with the starting figures still in their window.</summary>
    public static Journey InMission(Action<ServerMatch>? arrange = null, JourneyOptions? options = null) =>
        Begin(
            options,
            game =>
            {
                game.Server.Matches.Created += arrange;
                game.StartFresh();
                game.AskForMission(chapter: 1, mission: 1);
                game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
            }
        );

    /// <summary>A new player in the first preparation of a match, with these units in place and these cards on offer.</summary>
    public static Journey Preparing(Piece[] pieces, params Piece[] market)
    {
        var game = InMatch(match => match.Seats[0].With(pieces).Offering(market));
        game.TakeGifts();
        return game;
    }

    public static Vector2 PointOf(Point place) => PointOf(CellHelper.GetPosition(place));

    /// <summary>Asks for a mission of the campaign as the lobby does, and returns at once.</summary>
    public void AskForMission(byte chapter, byte mission)
    {
        Get<CampaignManager>().StartCampaign(chapter, mission);
        Get<AppStateManager>().SwitchToState(AppState.Game);
    }

    /// <summary>Closes the window of the starting figures, which puts them on the board.</summary>
    public void TakeGifts()
    {
        WaitForWindow(WindowId.GIFT_CHESS);
        Tap(Caption("battle"));
        WaitUntil(() => Windows.TotalLoaded == 0 && OwnPieces.Length == Own.AllChess().Count());
        WaitUntil(() => EventSystem.TopHit(PointOf(Point.Zero)) is null);
    }

    /// <summary>The card in a slot of the market, once it has been turned up.</summary>
    public Node Card(int slot) =>
        Find<StorePanelItemView>(card =>
            card.Model == Board.GameMarketModel.ChessList[slot]
            && card.Model is { InfoCurrent.Id: not 0, ButtonEnabled: true }
        ).Node;

    /// <summary>Buys a card with a tap, and lets the game choose its place.</summary>
    public void Buy(int slot) => Act(() => Tap(Card(slot)));

    /// <summary>Drags a card onto a cell or a reserve slot.</summary>
    public void Buy(int slot, Point place) => Act(() => Drag(Card(slot), PointOf(place)));

    public void Move(Point from, Point to) => Act(() => Drag(PointOf(from), PointOf(to)));

    /// <summary>Drags a unit onto the market.</summary>
    public void Sell(Point place) => Act(() => Drag(PointOf(place), PointOf(Find<StorePanelView>().Node)));

    public void Roll()
    {
        Act(() => Tap(Caption("refresh")));
        Wait(1.5f);
    }

    public void LevelUp() =>
        Act(() => Tap(Get<UILinkStorageManager>().GetComponent(UILinkKey.GameHudMarketPanelView_LevelUpButton)!));

    /// <summary>Taps ready, and returns when the fights have begun.</summary>
    public void StartBattle()
    {
        Tap(Caption("ready"));
        WaitUntil(() => MatchState == GameState.Battle, RoundPatience);
    }

    /// <summary>Returns when the next preparation can be played, or the match is over.</summary>
    public void FinishBattle()
    {
        WaitUntil(() => MatchState != GameState.Battle, RoundPatience);
        Wait(1.5f);
    }

    /// <summary>Plays round after round until the match's report is open, leaving as soon as the player has fallen.</summary>
    /// <param name="prepare">What the player does in each preparation.</param>
    public void PlayToReport(Action? prepare = null)
    {
        while (State == AppState.Game)
        {
            if (Own.Hp <= 0)
            {
                Tap(Caption("exit"));
                break;
            }

            prepare?.Invoke();
            StartBattle();
            FinishBattle();
        }

        WaitForWindow(WindowId.MATCH_REPORT);
    }

    /// <summary>Makes a gesture, and lets the server's answer come back and the units land.</summary>
    private void Act(Action gesture)
    {
        gesture();
        Wait(0.4f);
    }
}
