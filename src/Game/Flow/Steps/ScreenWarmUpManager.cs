using System.Diagnostics;

namespace Game.Managers;

/// <summary>
/// Once the lobby stands, and only while the player leaves it alone, builds every screen's template and the rows of its
/// lists and each figure's view once, unseen, and makes every named picture, a few in each frame, so that no window, tab
/// or bubble has to do that when it first opens. Then what a card and the shop tab would run for the first time as they
/// open runs once, unseen and in pieces: a card's 3D preview with one figure on its turntable, its numbers, and each of
/// the shop's groups in a list of its own; and the figures tab, over which the slide to the shop passes, is shown off the
/// screen, a group a frame, and so is the clans tab, over which the slide to the ratings passes. The pictures' files are read, the text engine is warmed, and what each analytics event sends is found, on workers.
/// What the loading steps warmed is passed over, and what was warmed stays so for the whole run.
/// </summary>
public sealed class ScreenWarmUpManager : Manager
{
    // A frame's share of the work, well within a frame, and the frames of quiet after a touch before any is done.
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(3);
    private const int QuietFrames = 30;

    [Inject]
    private ITaskScheduler _taskScheduler;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private IInject _inject;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private UltimateInfoManager _ultimateInfoManager;

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private IInjector _injector;

    [Inject]
    private GuideManager _guideManager;

    private readonly HashSet<Template> _seen = [];
    private Queue<Template>? _templates;
    private Queue<string>? _sprites;
    private ITask? _task;
    private bool _hasStarted;
    private IEnumerator<Action>? _firstRuns;
    private bool _firstRunsDone;
    private bool _sliceIsOver;
    private System.Threading.Tasks.Task<Type[]>? _guideTypes;
    private readonly WarmUpStage _stage = new();
    private Node? _overlay;
    private int _quietFrames;

    /// <summary>Everything has been warmed.</summary>
    public bool IsDone => _templates is { Count: 0 } && _firstRunsDone && _sprites is { Count: 0 };

    /// <summary>Goes on with the warming in the frames in which the lobby is at rest.</summary>
    public void Resume()
    {
        if (_task is not null || IsDone)
            return;

        if (!_hasStarted)
        {
            // Both begin on workers at once, before the work of the frames.
            TextWarmUp.Start();
            Sprites.ReadFilesInBackground();
            _guideTypes = System.Threading.Tasks.Task.Run(GuideTypes);
            System.Threading.Tasks.Task.Run(BaseBackOfficeAnalyticsEvent.WarmEveryType);
            _hasStarted = true;
        }
        _overlay = Overlay().Named("WarmUp").With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        _uiLayers.GetLayer(UILayer.TOOLTIP).Add(_overlay);
        _quietFrames = 0;
        _task = _taskScheduler.Execute(WarmUp());
    }

    /// <summary>Stops the warming, as the lobby gives way to a match; a later <see cref="Resume"/> goes on from here.</summary>
    public void Pause()
    {
        _task?.Abort();
        LetOverlayGo();
    }

    public override void Dispose() => Pause();

    /// <summary>
    /// The rows of the lists that stand already, the lobby's among them, the screens that the loading steps did not warm,
    /// and the figures' views, which the cards show and a match.
    /// </summary>
    private IEnumerable<Template> Screens()
    {
        _seen.UnionWith(
            PrepareWindowsAction
                .Windows.Where(_windowsManager.IsRegistered)
                .Select(id => _windowsManager.GetPathById(id) is { } path ? Resources.Load<Template>(path) : null)
                .OfType<Template>()
        );
        var rows = _uiLayers
            .GetLayer(UILayer.WINDOWS)
            .Node.GetAllInChildren<IComponentPoolFactory>(includeInactive: true)
            .SelectMany(pool => pool.Prefabs);
        var screens = Features.Load().Screens.Select(Resources.Load<Template>).OfType<Template>();
        var figures = Resources.Templates.Where(template => template.Has<UnitBehaviour>());
        return [.. rows.Concat(screens).Concat(figures).Where(_seen.Add)];
    }

    private IEnumerator WarmUp()
    {
        while (!IsDone)
        {
            _quietFrames = IsLobbyAtRest() ? _quietFrames + 1 : 0;
            if (_quietFrames > QuietFrames)
                WarmSome();
            yield return null;
        }
        LetOverlayGo();
    }

    private void LetOverlayGo()
    {
        // The preview's figure goes back to the pool before the overlay that holds its stage goes.
        _stage.LetGo();
        _task = null;
        _overlay?.DestroyImmediately();
        _overlay = null;
    }

    private bool IsLobbyAtRest() =>
        _windowsManager.CurrentWindowId == WindowId.LOBBY_WINDOW
        && _windowsManager.CurrentPopupId == WindowId.UNDEFINED
        && RestCollector.IsStill(_windowsManager);

    private void WarmSome()
    {
        long start = Stopwatch.GetTimestamp();
        _sliceIsOver = false;
        do
        {
            if ((_templates ??= new(Screens())).TryDequeue(out var template))
                Build(template);
            else if (!_firstRunsDone)
                RunNextFirstRun();
            else if ((_sprites ??= new(Sprites.Unmade())).TryDequeue(out string? name))
                Sprites.Find(name);
        } while (!IsDone && !_sliceIsOver && Stopwatch.GetElapsedTime(start) < Slice);
    }

    /// <summary>The pieces are taken as they come, so that a piece can depend on what the one before it did.</summary>
    private void RunNextFirstRun()
    {
        _firstRuns ??= FirstRuns().GetEnumerator();
        if (_firstRuns.MoveNext())
            _firstRuns.Current();
        else
            _firstRunsDone = true;
    }

    /// <summary>
    /// What would run for the first time when a card or the shop tab first opens, in pieces small enough to share a
    /// frame with the lobby's own work.
    /// </summary>
    private IEnumerable<Action> FirstRuns()
    {
        if (_figureCardsManager.GetAllData().Keys.DefaultIfEmpty(-1).First() is >= 0 and var figure)
        {
            RectNode? stage = null;
            Stats? stats = null;
            yield return () => (stage = ObjectsRenderComponent.Template()).SetParent(_overlay);
            yield return () => WarmFigureModel(figure);
            yield return () => ShowPreview(stage, figure);
            yield return () => HidePreview(stage);
            yield return () => stats = WarmCardStats(figure);
            yield return () => WarmUltimateText(figure, stats);
        }
        foreach (var group in ShopTabMediator.Groups)
            yield return () => WarmShopGroup(group);
        // The slide from the battle tab to the shop passes over the figures tab, which would show for the first time
        // in the shop's first frames. Its groups are built one a frame, as each lays out its cards in the next.
        LobbyBasePanelMediator? figures = null;
        yield return () =>
        {
            figures = (_windowsManager.WindowController.CurrentWindow as LobbyAnimatedWindowMediator)?.ShowPanelUnseen(
                LobbyWindowTabType.Figures
            );
            _sliceIsOver = true;
        };
        while (figures is { HasPiecesLeft: true })
        {
            yield return () =>
            {
                figures.BuildNextPiece();
                _sliceIsOver = true;
            };
        }
        // So does the slide to the ratings over the clans tab. Showing it asks the server for nothing: the clan's chat and
        // the search are asked for as the tab is selected.
        yield return () =>
        {
            (_windowsManager.WindowController.CurrentWindow as LobbyAnimatedWindowMediator)?.ShowPanelUnseen(
                LobbyWindowTabType.Clans
            );
            _sliceIsOver = true;
        };
        foreach (string path in TutorialFeature.OverlayPaths)
            yield return () => WarmOverlay(path);
        foreach (var type in _guideTypes?.Result ?? GuideTypes())
            yield return () => _injector.DescriptionProvider.GetProvider(type);
        yield return WarmGuideOverlays;
        // What the hint's analytics event sends, and the names of its steps, are found as the first one is sent; they are
        // found here instead, and so is what the two events of a chest's opening send, which its first opening would find
        // in the frame of its reply.
        yield return () =>
            new BackOfficeTutorialHint(EnumName.Of(BackOfficeGuideStepType.FortuneWheel), 0, 0).CreateCustomParams();
        yield return () => new BackOfficeChestReceived(0, null).CreateCustomParams();
        yield return WarmChestContentsEvent;
    }

    /// <summary>The event of what a chest held, with a figure's card in its first slot, made and read but not sent.</summary>
    private static void WarmChestContentsEvent()
    {
        var contents = new BackOfficeReceivedFromChest(null, 0, 0, 0, 0, 0);
        contents.SetPropertyNameValue("UnitId1", 0);
        contents.CreateCustomParams();
    }

    /// <summary>
    /// The guide's overlays, bound and let go at once, with their mediators and a hand, unless a view of theirs is
    /// bound or on its way: binding them anew would take it from whoever holds it.
    /// </summary>
    private void WarmGuideOverlays()
    {
        if (
            Array.TrueForAll(
                TutorialFeature.OverlayPaths,
                path => _prefabManager.Get(path, sync: true) is { HasAsset: true, HasLink: false, IsLoading: false }
            )
        )
            _guideManager.WarmOverlays();
    }

    /// <summary>
    /// One of the overlays that the idle guide shows its first hint with, built and put away hidden with its template,
    /// which the guide then loads at once and whose view it binds.
    /// </summary>
    private void WarmOverlay(string path)
    {
        var prefab = _prefabManager.Get(path, sync: true);
        if (prefab.HasAsset && !prefab.HasReleased && !prefab.HasLink)
            _prefabManager.Release(prefab.Instantiate());
    }

    /// <summary>
    /// What a hint injects as it starts: its steps and actions, its skip commands and the overlays' mediators. Looking
    /// through the game's types takes longer than a frame, so it is done on a worker.
    /// </summary>
    private static Type[] GuideTypes() =>
        [
            .. typeof(GuideAction)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsAbstract: false, IsGenericTypeDefinition: false }
                    && (
                        type.IsAssignableTo(typeof(GuideAction))
                        || type.IsAssignableTo(typeof(DefaultGuideSkipCommand))
                        || type.IsAssignableTo(typeof(ITutorialMediator))
                    )
                ),
        ];

    /// <summary>The model of a figure on a turntable, with its animations, as a card's preview makes it.</summary>
    private void WarmFigureModel(int figure)
    {
        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(figure, 1)];
        _gameManager.GetAnimationData(new ObjectModel(figure, record, record.IsUnit), AnimationData.Idle);
    }

    /// <summary>A card's preview with one figure on its turntable, unseen, until the next piece lets it go.</summary>
    private void ShowPreview(RectNode? stage, int figure)
    {
        // A pause lets the overlay go, and the stage with it.
        if (stage is null || stage.IsDestroyed)
            return;
        _stage
            .Put(_inject.Injected(new UnitRenderMediator()), stage.Require<ObjectsRenderComponent>())
            .SetUnits([figure]);
    }

    /// <summary>Gives the figure's view back to the pool, and lets the stage go.</summary>
    private void HidePreview(RectNode? stage)
    {
        _stage.LetGo();
        stage?.DestroyImmediately();
    }

    /// <summary>The numbers that a card shows of its figure.</summary>
    private Stats WarmCardStats(int figure)
    {
        var card = _figureCardsManager.Get(figure);
        return BuffHelper.GetStats(figure, 1, card.LevelData[card.CurrentLevel].Buffs, _fightRecordMap.Info);
    }

    /// <summary>The text of the ultimate that a card shows of its figure, which reads its numbers.</summary>
    private void WarmUltimateText(int figure, Stats? stats)
    {
        if (stats is null)
            return;
        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(figure, 1)];
        if (Array.Find(_fightRecordMap.Info.Ultimates, ultimate => ultimate.ID == record.UltimateId) is { } ultimate)
            _ultimateInfoManager.GetUltimateDescText(ultimate, stats, 1);
    }

    /// <summary>A shop of one group, filled, built, and let go at once. Filling a group asks the server for nothing.</summary>
    private void WarmShopGroup(ShopGroupType group)
    {
        var list = ShopView.Template(hasScroll: false);
        list.SetParent(_overlay);
        _stage.Put(
            _inject.Injected(new ShopMediator([group], enabledOutsideTransition: true)),
            list.Require<ShopView>()
        );
        _stage.LetGo();
        list.DestroyImmediately();
    }

    /// <summary>Builds the template once and lets it go at once, and queues the rows of the lists that it holds.</summary>
    private void Build(Template template)
    {
        var instance = template.Instantiate(_overlay);
        foreach (
            var prefab in instance
                .GetAllInChildren<IComponentPoolFactory>(includeInactive: true)
                .SelectMany(pool => pool.Prefabs)
        )
        {
            if (_seen.Add(prefab))
                _templates!.Enqueue(prefab);
        }
        instance.DestroyImmediately();
    }

    /// <summary>
    /// The unseen owner of what the warm-up opens. Its life is one showing for each piece: putting a part on it begins
    /// one and owns the part for it, and letting go ends it, which hides the part and lets it go, as a window's parts go
    /// with the window. So nothing but the stage drives what is put on it.
    /// </summary>
    private sealed class WarmUpStage : MediatorBase
    {
        public T Put<T>(T part, object view)
            where T : MediatorBase
        {
            Show();
            return OwnWhileShown(part, view);
        }

        public void LetGo() => Hide();
    }
}
