using Game.DevTools;
using Game.UI.Windows;
using Journeys.DevTools;

namespace Journeys.Soak;

/// <summary>
/// What a player does between matches: opens one of the lobby's screens the way it is meant to be opened, uses it a
/// little, and goes back. Each errand starts in the quiet lobby and may end anywhere; the way back is the hand's.
/// </summary>
internal sealed class LobbyErrands
{
    private static readonly string[] Languages = ["language_en", "language_de", "language_ar"];

    private readonly Journey _game;
    private readonly Hand _hand;
    private readonly (string Name, Action Run)[] _errands;
    private HashSet<string> _toured = [];
    private IContext? _touredIn;

    public LobbyErrands(Journey game, Random random, bool isSandbox)
    {
        (_game, _hand) = (game, new Hand(game, random));
        _errands =
        [
            ("the shop", Shop),
            ("the collection", Collection),
            ("the campaign map", Campaign),
            ("the quest", Quest),
            ("the wheel", Wheel),
            ("the profile", Profile),
            ("the ratings", Ratings),
            ("the settings", Settings),
            ("the support", Support),
            ("the clans", Clans),
            .. isSandbox ? [("the console", (Action)Console)] : Array.Empty<(string, Action)>(),
        ];
    }

    /// <summary>Every errand's name, for a run to tell which it went on.</summary>
    public IEnumerable<string> Names => _errands.Select(errand => errand.Name);

    /// <summary>Whether every errand has been gone on since the game was launched.</summary>
    public bool HasToured => _touredIn == _game.Context && _toured.Count == _errands.Length;

    /// <summary>
    /// Goes on one errand from the quiet lobby, and comes back to it unless the errand led into a match. Each errand
    /// comes once before any comes again, so that the screens that a game keeps once shown are all there early.
    /// </summary>
    /// <returns>The errand's name.</returns>
    public string RunAny()
    {
        if (_touredIn != _game.Context)
            (_touredIn, _toured) = (_game.Context, []);
        var left = _errands.Where(errand => !_toured.Contains(errand.Name)).ToArray();
        var (name, run) = _hand.Pick(left.Length > 0 ? left : _errands);
        int statesBefore = _game.States.Count;
        _hand.BeginErrand();
        run();
        _hand.GoBack(name);

        // A cut of the connection takes the lobby away and cuts the errand short, which then comes again on the tour.
        if (!_game.States.Skip(statesBefore).Contains(AppState.ConnectionError))
            _toured.Add(name);
        return name;
    }

    /// <summary>The lobby, which stays until a cut of the connection takes it away, even under its windows.</summary>
    private LobbyWindowView? Lobby =>
        Scenes.FindAll<LobbyWindowView>().FirstOrDefault(view => view.Node.IsActiveInHierarchy);

    private bool OpenTab(LobbyWindowTabType tab)
    {
        if (!_hand.Tap(Lobby?.TogglesData[(int)tab].Toggle))
            return false;
        _game.Wait(1);
        return Lobby?.GetActiveTab() == tab;
    }

    /// <summary>Opens a window with a control of the battle tab, the lobby's first.</summary>
    private bool OpenFromBattleTab(Func<BattleTabView, Node?> control, WindowId id, string what) =>
        (Lobby?.GetActiveTab() == LobbyWindowTabType.Battle || OpenTab(LobbyWindowTabType.Battle))
        && Lobby is { } lobby
        && _hand.Open(control(lobby.BattleTabView), id, what);

    /// <summary>Looks at a lot and mostly buys it: gold, crystals, a chest, an offer, whatever the shop holds.</summary>
    private void Shop()
    {
        if (!OpenTab(LobbyWindowTabType.Shop))
            return;

        if (Lobby?.ShopTabView.ShopView is not { } shop)
            return;
        var lots = shop.GroupViews.SelectMany(group => group.ItemViews).OfType<Component>().ToArray();
        if (lots.Length == 0)
            return;
        var lot = _hand.Pick(lots);
        Journeys.Shop.ShopSteps.ScrollTo(_game, lot.Node);
        if (!_hand.Tap(lot))
            return;

        _game.Wait(1);
        if (_hand.Shows(WindowId.BUYING_CONFIRMATION) && !_hand.Chance(4))
        {
            var buy =
                _game.All<BuyingConfirmationResourceItemView>().FirstOrDefault()?.BuyButton
                ?? _game.All<BuyingConfirmationChestItemView>().FirstOrDefault()?.BuyButton
                ?? _game.All<BuyingConfirmationUnitItemView>().FirstOrDefault()?.BuyButton;
            _hand.Tap(buy);
        }
        OpenChests();
    }

    /// <summary>Taps through a chest that has begun to open, to its summary and out.</summary>
    private void OpenChests()
    {
        for (int taps = 0; taps < 20 && _game.TryWaitUntil(() => _hand.Shows(WindowId.CHEST_WINDOW), 3); taps++)
        {
            _game.Wait(1.5f);
            _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        }
    }

    /// <summary>Opens a card of the collection and upgrades it when it can, or looks at what the upgrade needs.</summary>
    private void Collection()
    {
        if (!OpenTab(LobbyWindowTabType.Figures))
            return;

        var cards = _game.All<FigureItemView>().Where(card => Journey.IsTouchable(card.Node)).ToArray();
        if (cards.Length == 0 || !_hand.Open(_hand.Pick(cards), WindowId.FIGURE_CARD_UPGRADE, "a figure card"))
            return;

        if (_hand.Tap(_game.All<FigureCardUpgradeView>().FirstOrDefault()?.UpgradeButton))
            _game.Wait(1);
        if (_hand.Shows(WindowId.CONFIRMATION))
            _hand.TryControls(taps: 1);
    }

    /// <summary>Turns the campaign map's pages, opens a mission, and sometimes starts it.</summary>
    private void Campaign()
    {
        // A mission may not start while a search goes on, and the soak does not leave a search to start one.
        bool isFreeToPlay = Lobby?.BattleTabView.IsSearchingGame == false;
        if (!OpenFromBattleTab(tab => tab.BtnCampaign.Node, WindowId.CAMPAIGN_WINDOW, "the campaign button"))
            return;

        _game.Wait(2);
        if (_game.All<CampaignWindowView>() is not [var map, ..])
            return;
        for (int turns = _hand.Chance(2) ? 0 : 2; turns > 0; turns--)
        {
            _hand.Tap(_hand.Chance(2) ? map.BtnLeft : map.BtnRight);
            _game.Wait(2);
        }

        var marks = _game
            .All<CampaignLocationItemView>()
            .Where(mark => Journey.IsTouchable(mark.BtnItem.Node))
            .ToArray();
        if (marks.Length == 0 || !_hand.Open(_hand.Pick(marks).BtnItem, WindowId.CAMPAIGN_MISSION_INFO, "a mission"))
            return;

        if (_hand.Chance(2) && isFreeToPlay)
            _hand.Tap(_game.All<CampaignMissionInfoWindowView>().FirstOrDefault()?.StartButton);
    }

    /// <summary>Reads the quest, and takes its reward when it has one.</summary>
    private void Quest()
    {
        if (!OpenFromBattleTab(tab => tab.BtnQuest.Node, WindowId.QUEST_INFO, "the quest button"))
            return;
        var reward = _game.All<QuestInfoWindowView>().FirstOrDefault()?.RewardButton;
        if (reward is { IsInteractable: true })
            _hand.Tap(reward);
        OpenChests();
    }

    /// <summary>Spins the wheel, free or paid, and watches it stop.</summary>
    private void Wheel()
    {
        if (!OpenFromBattleTab(tab => tab.BtnFortune.Node, WindowId.FORTUNE, "the wheel's button"))
            return;
        if (_game.All<FortuneWindowView>() is not [var wheel, ..])
            return;
        var spin = wheel.FreeSpinButton is { IsInteractable: true } free ? free : wheel.PaidSpinButton;
        if (spin.IsInteractable && _hand.Tap(spin))
            _game.Wait(FortuneWindowMediator.WheelAnimationTime + FortuneWindowMediator.WinAnimationTime + 1);
        OpenChests();
    }

    /// <summary>Looks at the profile, and now and then renames the player.</summary>
    private void Profile()
    {
        if (!OpenFromBattleTab(tab => tab.BtnProfile.Node, WindowId.PROFILE, "the profile button"))
            return;
        if (_game.All<ProfileWindowView>() is not [var profile, ..])
            return;
        if (_hand.Chance(3) && _hand.Tap(profile.ChangeNameButton))
        {
            _hand.Tap(profile.EditNameInputField);
            for (int left = profile.EditNameInputField.Text.Length; left > 0; left--)
                _game.PressKey(Key.Backspace);
            _game.Type($"Wanderer{_hand.Pick("0123456789".ToCharArray())}");
            _hand.Tap(profile.SaveNameButton);
        }
        else
        {
            _hand.TryControls(taps: 2);
        }
    }

    /// <summary>Switches between the players' and the clans' lists and their regions, and opens somebody's profile.</summary>
    private void Ratings()
    {
        if (!OpenTab(LobbyWindowTabType.Rating))
            return;
        if (Lobby?.TabView is not { } view)
            return;
        for (int switches = 3; switches > 0; switches--)
        {
            _hand.Tap(_hand.Chance(2) ? _hand.Pick(view.TabToggles) : _hand.Pick(view.TopTypeToggles));
            _game.Wait(1);
        }

        var rows = _game.All<TopPlayerItemView>().Where(row => Journey.IsTouchable(row.Node)).ToArray();
        if (rows.Length > 0)
            _hand.Open(_hand.Pick(rows), WindowId.PROFILE, "a row of the rating");
    }

    /// <summary>Switches the music or the sounds, or chooses another language, which reloads the game.</summary>
    private void Settings()
    {
        if (!OpenFromBattleTab(tab => _hand.Named("Settings", tab.Node), WindowId.SETTINGS, "the settings button"))
            return;

        if (!_hand.Chance(3))
        {
            _hand.TryControls(taps: 2);
            return;
        }
        if (!_hand.Open(_hand.Named("Language"), WindowId.LANGUAGE, "the language button"))
            return;
        if (_hand.Tap(_hand.Caption(_hand.Pick(Languages))) && _hand.Shows(WindowId.CONFIRMATION))
        {
            _hand.Tap(_hand.Caption("ok"));
            _game.TryWaitUntil(() => _game.State == AppState.Lobby && _hand.Shows(WindowId.LOBBY_WINDOW), 60);
        }
    }

    /// <summary>Reads an answer of the FAQ, asks a question, and reads the questions asked.</summary>
    private void Support()
    {
        if (!OpenFromBattleTab(tab => tab.BtnSupport.Node, WindowId.FAQ, "the support button"))
            return;

        var faq = _game.All<FAQPanelView>().FirstOrDefault(panel => panel.Items.Count > 0);
        if (faq is not null)
            _hand.Tap(_hand.Pick(faq.Items.Values.ToArray()).Toggle);
        if (!_hand.Chance(2) || !_hand.Tap(_hand.Named("AskTab")))
            return;

        _hand.TypeInto(_hand.Named("Topic"), "Lost my knight");
        _hand.TypeInto(_hand.Named("Question"), "It vanished after the battle");
        _hand.Tap(_hand.Named("Send"));
        _game.Wait(1);
        if (_hand.Tap(_hand.Named("MyQuestionsTab")) && _hand.Named("Open") is { } open)
            _hand.Open(open, WindowId.FAQ_ANSWER, "a question of the list");
    }

    /// <summary>Finds and joins a clan, or, in one, chats, donates to its chest, looks at its reward and levels, or leaves.</summary>
    private void Clans()
    {
        if (!OpenTab(LobbyWindowTabType.Clans))
            return;
        _game.Wait(1);

        if (_game.Player.ClanInfo is null)
            LookForClan();
        else if (_hand.Chance(6))
            LeaveClan();
        else
            UseOwnClan();
    }

    private void LookForClan()
    {
        if (!_game.TryWaitUntil(() => _game.All<SearchClanView>() is [{ Rows.Count: > 0 }, ..], 5))
            return;
        // A clan that anybody may join takes the player at once, and the player looks for one.
        var rows = _game
            .All<SearchClanView>()
            .SelectMany(search => search.Rows)
            .Where(row => Journey.IsVisible(row.Node))
            .OrderByDescending(row => row.Type == ClanType.Open)
            .Take(3)
            .ToArray();
        if (
            rows.Length == 0
            || !_hand.Open(_hand.Named("Clan info", _hand.Pick(rows).Node), WindowId.CLAN_INFO, "a clan")
        )
            return;
        _game.Wait(0.5f);
        if (_hand.Tap(_hand.Named("Join", _hand.TopNode)))
            _game.Wait(2);
    }

    private void UseOwnClan()
    {
        _hand.TypeInto(_hand.Named("Clan chat text"), _hand.Pick(["Hello all", "gg", "Who donates?"]));
        if (_hand.Tap(_hand.Named("Donate")))
            _game.Wait(1);
        if (_hand.Chance(3) && _hand.Tap(_hand.Named("Chest reward")))
            _hand.Tap(_hand.Named("Close estimate"));
        else if (_hand.Chance(2) && _hand.Named("Chest levels") is { } levels)
            _hand.Open(levels, WindowId.CLAN_CHEST_INFO, "the clan chest's levels");
        else if (_hand.Named("Own clan info") is { } info)
            _hand.Open(info, WindowId.CLAN_INFO, "the own clan's info");
    }

    private void LeaveClan()
    {
        if (!_hand.Open(_hand.Named("Own clan info"), WindowId.CLAN_INFO, "the own clan's info"))
            return;
        if (_hand.Open(_hand.Named("Leave", _hand.TopNode), WindowId.CONFIRMATION, "the leave button"))
            _hand.Tap(_hand.Caption("ok"));
        _game.Wait(2);
    }

    /// <summary>Opens the developer console with its nine touches, looks through its tabs, and sends a command.</summary>
    private void Console()
    {
        foreach (var point in DevConsole.Sequence)
            _game.Tap(point);
        _game.Wait(0.5f);
        if (!ConsoleActivator.IsActive)
            _game.Fail("The nine touches did not open the console");

        _hand.Tap(_hand.Named("WarningTab"));
        if (_hand.Tap(_hand.Named("CommandsTab")) && _hand.Chance(2))
        {
            _hand.Tap(_hand.Named("Command"));
            _game.Type("/give gold 5");
            _hand.Tap(_hand.Named("Send"));
            _game.Wait(1);
        }
        _hand.Tap(_hand.Named("Close", ConsoleActivator.Window?.Node));
    }
}
