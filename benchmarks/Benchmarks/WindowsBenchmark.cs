using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.UI;
using Game;
using Game.Managers;
using Game.UI;
using Game.UI.PopupMenu;
using Game.UI.Windows;
using Journeys.Driver;
using LocalServer;
using LocalServer.Configuration;
using Protocol.Types;

namespace Benchmarks;

/// <summary>
/// The real game at 1080 x 1920 opening each window, tab and bubble for the first time after loading, one after
/// another: the slowest update from the touch that opens it until it has settled, and the garbage of its updates at
/// rest, the drawing's included, and first the slowest update of the lobby at rest in its first seconds, while the game
/// warms its screens up.
/// Then the peak memory of the process, the server's included, through a match, with all of them loaded. Only
/// every tenth frame is drawn, after the figures are taken, so that every screen's pictures are in memory as well
/// without the software renderer slowing the run down tenfold: what drawing costs, the frames benchmark tells.
/// </summary>
internal sealed class WindowsBenchmark
{
    private const int FramesPerSecond = 60;
    private const float SettleSeconds = 1;
    private const int RestFrames = 120;
    private const int DrawnFrame = 10;
    private const int CrystalChestLot = 101;
    private const int FirstPreparationSeconds = 90;
    private const double BytesInMegabyte = 1024 * 1024;

    private readonly Journey _game;
    private readonly OffscreenHost _pixels;
    private int _frames;
    private readonly List<(string Name, double SlowestUpdate, long[] RestBytes)> _visits = [];
    private List<(double Update, long Bytes)>? _recording;
    private FrameMark _start;
    private TimeSpan _serverAtStart;
    private double _slowestAtRest;
    private string _visiting = "the lobby";
    private (long Resident, string Where, MemoryParts? Parts) _peak;

    private WindowsBenchmark(Journey game, OffscreenHost pixels)
    {
        (_game, _pixels) = (game, pixels);

        // Hooks keep the work of the driver and of the server, which share this thread, out of the figures: the driver's
        // between the frames, and the server's answers to what a frame sends, which it gives within that frame.
        FrameLoop.Add(
            FramePhase.Input,
            () =>
            {
                _start = FrameMark.Now;
                _serverAtStart = _game.Wire.ServerTime;
            }
        );
        FrameLoop.Add(FramePhase.EndOfFrame, Measure);
    }

    public static void Run()
    {
        // A purse that pays for a chest and a clan.
        var configuration = GameConfiguration.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        foreach (var item in configuration.StartingItems)
            item.Count = item.Type == ItemType.Energy ? item.Count : 10_000;
        // A first preparation that holds the visits of all the match's screens. Were the round to turn beneath one, its
        // rest would count the fight's calculation, the banner's building and the battle's first frames as its garbage.
        configuration.Info.Match.FirstRoundPrepareTime = FirstPreparationSeconds;
        using var game = new Journey(
            new JourneyOptions
            {
                FramesPerSecond = FramesPerSecond,
                Server = new ServerOptions { Seed = 7, Configuration = configuration },
            }
        );
        game.Server.Matches.Created += Arrange;
        game.Launch();
        game.AcceptConsent();
        game.WaitForLobby();
        using var pixels = OffscreenHost.Start();
        var benchmark = new WindowsBenchmark(game, pixels);
        benchmark.WatchLobbyAtRest();
        benchmark.VisitLobby();
        benchmark.VisitMatch();
        benchmark.Print();
    }

    /// <summary>Three units on the own board and a streak, so that each of the match's bubbles has something to tell.</summary>
    private static void Arrange(LocalServer.Matches.Match match)
    {
        var seat = match.Seats[0].With(Piece.Knight.At(1, 2), Piece.Archer.At(2, 0), Piece.Goblin.At(3, 2));
        (seat.Player.Strike, seat.Player.Stars) = (3, 25);
    }

    private LobbyWindowView Lobby => _game.Find<LobbyWindowView>();

    /// <summary>The player looks at the lobby for a few seconds, as the game warms its screens up unseen.</summary>
    private void WatchLobbyAtRest()
    {
        _recording = [];
        _game.Wait(3);
        _slowestAtRest = _recording.Max(frame => frame.Update);
        _recording = null;
    }

    private void VisitLobby()
    {
        VisitTab("shop tab", LobbyWindowTabType.Shop);
        VisitShop();
        VisitTab("figures tab", LobbyWindowTabType.Figures);
        VisitFigures();
        VisitTab("battle tab", LobbyWindowTabType.Battle);
        VisitBattleTab();
        VisitTab("ratings tab", LobbyWindowTabType.Rating);
        var ratings = _game.Find<TopTabView>();
        Visit("ratings of clans", () => _game.Tap(ratings.TabToggles[(int)TopCategoryType.Clans]));
        Visit("ratings of a region", () => _game.Tap(ratings.TopTypeToggles[(int)TopType.Region]));
        VisitTab("clans tab", LobbyWindowTabType.Clans);
        VisitClans();
        _visiting = "the way back to the battle tab";
        _game.Tap(Lobby.TogglesData[(int)LobbyWindowTabType.Battle].Toggle);
        _game.Wait(1);
    }

    private void VisitShop()
    {
        var chest = ShopItem(ShopGroupType.Chests, lot => lot == CrystalChestLot);
        Visit(
            "chest purchase",
            () => _game.Tap(chest),
            until: () => _game.All<BuyingConfirmationChestItemView>() is [_]
        );
        Visit(
            "chest opening",
            () => _game.Tap(_game.Find<BuyingConfirmationChestItemView>().Node.GetAllInChildren<ButtonLabel>().First()),
            until: () => _game.All<ChestWindowView>() is [{ Model.AnimationStepCurrent: 0 }]
        );
        var model = _game.Find<ChestWindowView>().Model!;
        for (int step = 1; step < model.AnimationSteps; step++)
        {
            _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            _game.WaitUntil(() => model.AnimationStepCurrent == step);
        }
        _game.Wait(1);
        _game.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        _game.WaitUntil(() => _game.Windows.CurrentPopupId == WindowId.UNDEFINED);

        // What the lobby opens when a price is more than the purse holds.
        VisitWindow(
            "shop window",
            WindowId.SHOP,
            () =>
                _game.Windows.Open(
                    WindowId.SHOP,
                    new ShopWindowData(
                        [ShopGroupType.Crystals, ShopGroupType.Gold, ShopGroupType.Energy],
                        ShopGroupType.Gold
                    )
                )
        );
        CloseWithBack();

        var firstChest = _game.Get<InitializationManager>().Info.Chests[0].ID;
        Visit(
            "chest bubble",
            () =>
                _game
                    .Get<IMenuManager>()
                    .Show(
                        MenuId.ChestInfoMenu,
                        new ChestInfoMenuData { ChestId = firstChest, Position = new(0, 0, 0) }
                    ),
            until: () => _game.ShowsMenu(MenuId.ChestInfoMenu)
        );
        Hide(MenuId.ChestInfoMenu);
    }

    private void VisitFigures()
    {
        var tab = Lobby.FiguresTabView;
        Visit("card", () => _game.Tap(_game.Find<FigureItemView>()), until: Shows(WindowId.FIGURE_CARD_UPGRADE));
        CloseWithBack();
        Visit("figures by element", () => _game.Tap(_game.Caption("sort")));
        Visit(
            "element bubble",
            () => _game.Tap(tab.Groups[0].Node.GetAllInChildren<ButtonBehaviour>().First()),
            until: () => _game.ShowsMenu(MenuId.BuffInfoMenu)
        );
        Hide(MenuId.BuffInfoMenu);
        Visit(
            "potion bubble",
            () => _game.Tap(_game.Find<FigureEnergyView>().Items[1]),
            until: () => _game.ShowsMenu(MenuId.HeroEnergyInfoMenu)
        );
        Hide(MenuId.HeroEnergyInfoMenu);
    }

    private void VisitBattleTab()
    {
        var battle = _game.Find<BattleTabView>();
        Visit(
            "flags bubble",
            () => _game.Tap(_game.Find<LobbyUserFlagsPanelView>()),
            until: () => _game.ShowsMenu(MenuId.GeneralInfoMenu)
        );
        Hide(MenuId.GeneralInfoMenu);

        VisitWindow("campaign", WindowId.CAMPAIGN_WINDOW, () => _game.Tap(battle.BtnCampaign));
        var map = _game.Find<CampaignWindowView>();
        VisitWindow(
            "mission",
            WindowId.CAMPAIGN_MISSION_INFO,
            () => _game.Tap(map.CampaignLocationViews[^1]!.Items[0].BtnItem)
        );
        CloseWithBack();
        _game.Tap(map.CloseButton!);
        _game.WaitForLobby();

        VisitWindow("quests", WindowId.QUEST_INFO, () => _game.Tap(battle.BtnQuest));
        CloseWithBack();
        VisitWindow("wheel", WindowId.FORTUNE, () => _game.Tap(battle.BtnFortune));
        CloseWithBack();
        VisitWindow("profile", WindowId.PROFILE, () => _game.Tap(battle.BtnProfile));
        CloseWithBack();
        VisitWindow("settings", WindowId.SETTINGS, () => _game.Tap(_game.Named("Settings")));
        VisitWindow("languages", WindowId.LANGUAGE, () => _game.Tap(_game.Named("Language")));
        CloseWithBack();
        CloseWithBack();
        VisitWindow("support", WindowId.FAQ, () => _game.Tap(battle.BtnSupport));
        _game.WaitUntil(() => _game.Shows("faq_2_question"));
        Visit(
            "support's answer",
            () => _game.Tap(_game.Caption("faq_2_question")),
            until: () => _game.Shows("faq_2_answer")
        );
        Visit("support's question", () => _game.Tap(_game.Named("AskTab")), until: () => _game.Shows("faq_topic"));
        Visit(
            "support's questions",
            () => _game.Tap(_game.Named("MyQuestionsTab")),
            until: () => _game.Shows("faq_no_questions")
        );
        CloseWithBack();
    }

    private void VisitClans()
    {
        _game.WaitUntil(() => _game.All<SearchClanView>() is [{ Rows.Count: > 0 }]);
        _game.Wait(1);
        var info = _game
            .Find<SearchClanView>()
            .Rows.Select(row => row.Node.SelfAndDescendants().First(node => node.Name == "Clan info"))
            .First(Journey.IsTouchable);
        VisitWindow(
            "clan",
            WindowId.CLAN_INFO,
            () => _game.Tap(info),
            until: () => _game.Find<ClanInfoWindowView>().Rows.Count > 0
        );
        var member = _game.Find<ClanInfoWindowView>().Rows.First(row => row.PlayerId != _game.Player.UserId);
        Visit("member bubble", () => _game.Tap(member), until: () => _game.ShowsMenu(MenuId.ClanInfoMenu));
        Hide(MenuId.ClanInfoMenu);
        CloseWithBack();

        Visit(
            "new clan",
            () => _game.Tap(_game.Caption("clan_create")),
            until: () => _game.All<ClanCreateEditView>() is [_]
        );
        VisitWindow("emblem", WindowId.CLAN_GERB, () => _game.Tap(_game.Named("Edit emblem")));
        CloseWithBack();
        _game.Tap(_game.Named("Clan name"));
        _game.Type("Oxen Keep");
        _game.PressKey(Key.Enter);
        Visit(
            "own clan",
            () => _game.Tap(_game.Named("Create")),
            until: () => _game.All<ClanChatView>() is [{ Rows.Count: > 0 }]
        );
        VisitWindow("clan chest", WindowId.CLAN_CHEST_INFO, () => _game.Tap(_game.Named("Chest levels")));
        CloseWithBack();
        _game.Tap(_game.Named("Own clan info"));
        _game.WaitForWindow(WindowId.CLAN_INFO);
        VisitWindow("clan's edit", WindowId.CLAN_EDIT, () => _game.Tap(_game.Named("Edit")));
        VisitWindow("clan's region", WindowId.CLAN_REGION, () => _game.Tap(_game.Named("Region")));
        CloseWithBack();
        CloseWithBack();
        CloseWithBack();
    }

    private void VisitMatch()
    {
        // The search's progress bar over the lobby is the match's loading screen, and the match is built beneath it.
        _visiting = "the search and the match's loading";
        _game.Tap(_game.Caption("pvp"));
        _game.WaitUntil(() => _game.Windows.CurrentWindowId != WindowId.LOBBY_WINDOW, seconds: 60);
        // Its opening ends as the last of its cards turns and its button shows.
        Visit(
            "gift window",
            () => { },
            until: () => Shows(WindowId.GIFT_CHESS)() && _game.All<GiftChessWindowView>() is [{ Model.GoActive: true }]
        );
        _game.TakeGifts();
        var top = _game.Find<GameHudTopPanelView>();
        var icons = _game.Find<GameHudBuffsPanelView>().BuffViews;
        VisitBubble("unit bubble", MenuId.UnitInfoMenu, () => _game.Tap(Journey.PointOf(new Point(1, 2))));
        VisitBubble("income bubble", MenuId.GoldInfoMenu, () => _game.Tap(top.GoldView.MoneyButton));
        VisitBubble("chances bubble", MenuId.ChessChanceMenu, () => _game.Tap(_game.Named("Chances")));
        VisitBubble("player bubble", MenuId.PlayerInfoMenu, () => _game.LongPress(top.EnemyViews[0].Node));
        VisitBubble(
            "element bubble in a match",
            MenuId.BuffInfoMenu,
            () => _game.Tap(icons.First(icon => icon.Type != ElementType.Strike))
        );
        VisitBubble(
            "streak bubble",
            MenuId.StrikeInfoMenu,
            () => _game.Tap(icons.First(icon => icon.Type == ElementType.Strike))
        );
        Visit(
            "match menu",
            () => _game.Tap(_game.Named("Menu")),
            until: () => _game.All<GameHudTopSettingsView>() is [_]
        );
        VisitWindow("figures", WindowId.FIGURES_LIST, () => _game.Tap(_game.Caption("match_menu_figures")));
        CloseWithBack();
        _game.Tap(_game.Named("Menu"));
        VisitWindow("match help", WindowId.FAQ_BATTLE, () => _game.Tap(_game.Caption("match_menu_help")));
        CloseWithBack();
        VisitWindow("chat", WindowId.CHAT, () => _game.Tap(_game.Named("Chat")));
        CloseWithBack();
        _game.WaitUntil(() => _game.MatchState == GameState.Prepare, seconds: 90);

        // The banners go by themselves, and the fight goes on beneath them: they have no rest.
        Visit("versus", _game.StartBattle, until: () => _game.ShowsMenu(MenuId.VersusMenu), patience: 90, rests: false);
        Visit(
            "battle report",
            () => { },
            until: () => _game.ShowsMenu(MenuId.WinBattleReportMenu) || _game.ShowsMenu(MenuId.DefeatBattleReportMenu),
            patience: 90,
            rests: false
        );
        _game.FinishBattle();

        // Three battles in all, for the peak of memory.
        for (int battle = 0; battle < 2; battle++)
        {
            _game.StartBattle();
            _game.FinishBattle();
        }
    }

    private void VisitTab(string name, LobbyWindowTabType tab) =>
        Visit(name, () => _game.Tap(Lobby.TogglesData[(int)tab].Toggle), until: () => Lobby.GetActiveTab() == tab);

    private void VisitWindow(string name, WindowId id, Action open, Func<bool>? until = null) =>
        Visit(name, open, until: () => Shows(id)() && (until?.Invoke() ?? true));

    private void VisitBubble(string name, MenuId id, Action open)
    {
        _game.WaitUntil(() => _game.MatchState == GameState.Prepare, seconds: 90);
        Visit(name, open, until: () => _game.ShowsMenu(id));
        _game.PressBack();
        _game.WaitUntil(() => !_game.ShowsMenu(id));
    }

    /// <summary>
    /// Opens something, waits until it is there and its opening has played, and then watches it at rest. The slowest
    /// update counts from the gesture that opens it. A match's round must not turn during the rest, which would be no rest.
    /// </summary>
    private void Visit(string name, Action open, Func<bool>? until = null, float patience = 30, bool rests = true)
    {
        _recording = [];
        _visiting = name;
        open();
        if (until is not null)
            _game.WaitUntil(until, patience, name);
        _game.Wait(SettleSeconds);
        double slowest = _recording.Max(frame => frame.Update);
        _recording = [];
        if (rests)
        {
            var state = MatchState;
            _game.Step(RestFrames);
            if (MatchState != state)
                throw new InvalidOperationException(
                    $"The match went from {state} to {MatchState} while the {name} rested"
                );
        }
        _visits.Add((name, slowest, [.. _recording.Select(frame => frame.Bytes)]));
        _recording = null;
    }

    private GameState? MatchState => _game.State == AppState.Game ? _game.MatchState : null;

    private void Hide(MenuId id)
    {
        _game.Get<IMenuManager>().Hide(id);
        _game.WaitUntil(() => !_game.ShowsMenu(id));
    }

    private Func<bool> Shows(WindowId id) =>
        () =>
            (_game.Windows.CurrentWindowId == id || _game.Windows.CurrentPopupId == id)
            && !_game.Windows.WindowController.IsAnimationPlay
            && !_game.Windows.PopupController.IsAnimationPlay;

    private void CloseWithBack()
    {
        var (window, popup) = (_game.Windows.CurrentWindowId, _game.Windows.CurrentPopupId);
        _game.PressBack();
        _game.WaitUntil(() => _game.Windows.CurrentWindowId != window || _game.Windows.CurrentPopupId != popup);
        _game.Wait(0.5f);
    }

    /// <summary>The item view of a group of the shop tab, scrolled into the middle of the list.</summary>
    private Component ShopItem(ShopGroupType type, Func<int, bool> lot)
    {
        var shop = Lobby.ShopTabView.ShopView;
        var view = shop
            .GroupViews.First(group => group.IsShopGroupType(type))
            .ItemViews.OfType<Component>()
            .First(view =>
                view.GetType().GetProperty("Model")?.GetValue(view) is ShopTabItemModel { Info: { } info }
                && lot(info.LotID)
            );
        var scroll = shop.ScrollRect!;
        for (int step = 0; step < 40; step++)
        {
            var (viewport, item) = (Journey.PointOf(scroll.Viewport), Journey.PointOf(view.Node));
            if (MathF.Abs(viewport.Y - item.Y) < 250)
                break;
            _game.Drag(viewport, viewport + new Vector2(0, item.Y > viewport.Y ? -300 : 300), 0.3f);
            _game.Wait(0.5f);
        }
        return view;
    }

    /// <summary>The update's time, without the drawing; the garbage of the whole frame, the drawing's included.</summary>
    private void Measure()
    {
        var end = FrameMark.Now;
        bool isDrawn = ++_frames % DrawnFrame == 0;
        if (isDrawn)
            _pixels.DrawFrame();
        _recording?.Add(
            (
                (
                    Stopwatch.GetElapsedTime(_start.Timestamp, end.Timestamp) - (_game.Wire.ServerTime - _serverAtStart)
                ).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - _start.Bytes
            )
        );
        if (isDrawn)
            WatchMemory();
    }

    /// <summary>After a frame is drawn, when the memory is at its fullest: what it is made of at the highest point so far.</summary>
    private void WatchMemory()
    {
        long resident = MemoryParts.ResidentNow();
        if (resident > _peak.Resident)
            _peak = (resident, _visiting, MemoryParts.Take(_pixels));
    }

    private void Print()
    {
        Console.WriteLine(
            FormattableString.Invariant($"lobby at rest after loading: slowest update {_slowestAtRest:F1} ms")
        );
        Console.WriteLine($"{"", 28}{"opening", 10}{"at rest: bytes a frame", 36}");
        Console.WriteLine($"{"", 28}{"slowest", 10}{"median", 10}{"max", 10}{"frames with any", 16}");
        foreach (var (name, slowest, bytes) in _visits)
        {
            long[] sorted = [.. bytes.Order()];
            if (sorted.Length == 0)
            {
                Console.WriteLine(FormattableString.Invariant($"{name, -28}{slowest, 7:F1} ms{"goes by itself", 30}"));
                continue;
            }
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{name, -28}{slowest, 7:F1} ms{sorted[sorted.Length / 2], 10}{sorted[^1], 10}{bytes.Count(b => b > 0), 9} of {bytes.Length}"
                )
            );
        }
        var worst = _visits.MaxBy(visit => visit.SlowestUpdate);
        int allocating = _visits.Count(visit => visit.RestBytes.Count(bytes => bytes > 0) > visit.RestBytes.Length / 2);
        Console.WriteLine(
            FormattableString.Invariant(
                $"{_visits.Count} screens; {_visits.Count(visit => visit.SlowestUpdate > 16)} opened with an update over 16 ms; {allocating} make garbage in most frames at rest"
            )
        );
        Console.WriteLine(
            FormattableString.Invariant(
                $"memory: peak {Process.GetCurrentProcess().PeakWorkingSet64 / BytesInMegabyte:F0} MB through a match, with every screen loaded and drawn; {GC.GetGCMemoryInfo().HeapSizeBytes / BytesInMegabyte:F0} MB of it managed at the end"
            )
        );
        if (_peak.Parts is { } parts)
        {
            Console.WriteLine($"memory at its highest in a drawn frame, at {_peak.Where}:");
            foreach (string line in parts.Lines())
                Console.WriteLine(line);
        }
        Console.WriteLine($"slowest to open: {worst.Name}");
        Console.WriteLine(FormattableString.Invariant($"windows: slowest {worst.SlowestUpdate:F1} ms"));
    }
}
