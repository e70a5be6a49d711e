using Game.Tutorial;
using Game.UI.Windows;
using Rules;

namespace Journeys.Soak;

/// <summary>Taps, drags and presses keys on anything at any moment, between spells of play that keep matches going.</summary>
internal sealed class RandomPlayer(Journey game, Random random, bool isSandbox)
{
    /// <summary>The odds, one in so many, that a player in the quiet lobby goes on an errand rather than into a match.</summary>
    private const int ErrandOdds = 2;

    private const int MissionOdds = 5;

    /// <summary>The odds, one in so many, that a turn in the tutorial skips it, the only way out of a step gone wrong.</summary>
    private const int SkipOdds = 25;

    /// <summary>The odds, one in so many, that a turn under a hand does as it shows rather than touch anywhere.</summary>
    private const int FollowOdds = 3;

    private readonly Hand _hand = new(game, random);
    private readonly LobbyErrands _errands = new(game, random, isSandbox);

    /// <summary>The errands gone on, by name, and how often.</summary>
    public Dictionary<string, int> Errands { get; } = [];

    /// <summary>A few gestures, often with no time between them for anything to finish.</summary>
    public void Fumble()
    {
        for (int gestures = random.Next(1, 8); gestures > 0; gestures--)
        {
            Gesture();
            game.Step(random.Next(2) == 0 ? 0 : random.Next(12));
        }
    }

    /// <summary>The next thing that a player who wants to finish a match and start another would do.</summary>
    public void PlaySensibly()
    {
        if (!_hand.AnswerSheet() && !_hand.TidyDeveloperTools())
            PlayOn();
        game.Wait(0.6f);
    }

    private void PlayOn()
    {
        if (game.State == AppState.ConnectionError)
            TryTap("reconnect");
        else if (_hand.IsGuided)
            PlayTutorial();
        else if (game.Windows.CurrentPopupId != WindowId.UNDEFINED && random.Next(2) == 0)
            game.PressBack();
        else if (game.Windows.CurrentPopupId != WindowId.UNDEFINED)
            _hand.TryWayOut();
        else if (_hand.IsInQuietLobby && (!_errands.HasToured || random.Next(ErrandOdds) == 0))
            GoOnErrand();
        else if (game.State == AppState.Lobby)
            StartMatch();
        else if (IsAtBoard)
            Play();
    }

    /// <summary>
    /// Taps along, wherever the tutorial or a hint of the guide points or not, now and then doing as the hand shows,
    /// until the step is done or skipped. Only the tutorial's blocker has a skip button: a forced hint of the guide
    /// keeps the rest of the match behind its blocker until the player does as it shows.
    /// </summary>
    private void PlayTutorial()
    {
        if (random.Next(SkipOdds) == 0 && SkipButton is { } skip)
            game.Tap(skip);
        else if (random.Next(FollowOdds) == 0 && ShownGesture is var (from, to))
            FollowGesture(from, to);
        else
            game.Tap(AnyPoint());
    }

    private Node? SkipButton =>
        game.All<TutorialBlockView>()
            .SelectMany(blocker => blocker.Node.SelfAndDescendants())
            .FirstOrDefault(node => node.Name == "Skip" && Journey.IsVisible(node));

    /// <summary>The screen points between which a visible hand moves; the same point twice for a tap.</summary>
    private (Vector2 From, Vector2 To)? ShownGesture =>
        game.All<TutorialSlideArrowView>()
            .Where(hand => Journey.IsVisible(hand.Arrow))
            .Select(hand => hand.Gesture)
            .FirstOrDefault(gesture => gesture is not null)
            is var (from, to)
            ? (UiSpace.WorldToScreen(from), UiSpace.WorldToScreen(to))
            : null;

    private void FollowGesture(Vector2 from, Vector2 to)
    {
        if (Vector2.Distance(from, to) < 2)
            game.Tap(from);
        else
            game.Drag(from, to);
    }

    private void GoOnErrand()
    {
        string name = _errands.RunAny();
        Errands[name] = Errands.GetValueOrDefault(name) + 1;
    }

    private bool IsAtBoard =>
        game.State == AppState.Game && game.MatchState.Any(GameState.Prepare, GameState.Ready, GameState.Battle);

    private void Gesture()
    {
        switch (random.Next(12))
        {
            case 0:
                game.PressBack();
                break;
            case 1:
                InputQueue.Scroll(random.Next(-3, 4));
                game.Type(random.GetString("ab <>/{0}ä界", 4));
                game.PressKey(Key.Enter);
                break;
            case < 7:
                game.Tap(AnyPoint());
                break;
            default:
                game.Drag(AnyPoint(), AnyPoint(), seconds: random.NextSingle() * (random.Next(5) == 0 ? 3 : 0.4f));
                break;
        }
    }

    private Vector2 AnyPoint() =>
        random.Next(3) switch
        {
            0 when game.All<Selectable>() is [_, ..] controls => Journey.PointOf(Pick(controls).Node),
            1 when IsAtBoard => Journey.PointOf(AnyPlace()),
            _ => new Vector2(random.Next(Screen.Width), random.Next(Screen.Height)),
        };

    private Point AnyPlace() =>
        random.Next(2) == 0 && game.Own.AllChess().ToArray() is [_, ..] units
            ? Pick(units).Position
            : new Point(random.Next(6), random.Next(-1, 3));

    private void StartMatch()
    {
        if (
            game.Windows.CurrentWindowId != WindowId.LOBBY_WINDOW
            || game.Player.GameStatus != GameStatus.Lobby
            || Hand.IsSearching(game)
        )
            return;

        if (
            random.Next(MissionOdds) == 0
            && game.Get<CurrencyManager>().Get(ItemType.Energy, 0) >= game.Get<EnergyManager>().EnergyPriceForMission
        )
        {
            var campaign = game.Get<CampaignManager>();
            byte chapter = campaign.GetCurrentChapterId();
            campaign.StartCampaign(
                chapter,
                Math.Min(campaign.GetCurrentMissionId(chapter), campaign.GetCountMissions(chapter))
            );
            game.Get<AppStateManager>().SwitchToState(AppState.Game);
        }
        else if (TryTap("pvp"))
        {
            // Mostly the search is left alone, or it would hardly ever find anybody.
            game.Wait(random.Next(3) == 0 ? random.NextSingle() * 5 : 6);
        }
        else
        {
            TryTap("battle");
        }
    }

    private void Play()
    {
        if (game.Board.CurrentPlayer != game.Board.OwnPlayer)
            game.PressBack();
        else if (game.Own.Hp <= 0)
            TryTap("exit");
        else if (game.MatchState != GameState.Prepare)
            game.Wait(1.5f);
        else if (random.Next(4) == 0)
            TryTap("ready");
        else if (game.Own.Reserve is [var waiting, ..] && random.Next(2) == 0)
            game.Drag(Journey.PointOf(waiting.Position), Journey.PointOf(new Point(random.Next(6), random.Next(3))));
        else if (game.All<StorePanelItemView>() is [_, ..] cards)
            game.Tap(Journey.PointOf(Pick(cards).Node));
    }

    private bool TryTap(string key)
    {
        if (_hand.Caption(key) is not { } caption || !Journey.IsTouchable(caption))
            return false;

        game.Tap(Journey.PointOf(caption));
        return true;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
