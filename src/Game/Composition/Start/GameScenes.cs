namespace Game;

/// <summary>The game's two scenes. A host calls <see cref="Start"/> and then runs frames.</summary>
public static class GameScenes
{
    /// <summary>
    /// Builds on workers what the registration in <see cref="Start"/> needs most time for, the features' resources and the
    /// effects, so that a host can open its window meanwhile. The host waits for it before it starts.
    /// </summary>
    public static System.Threading.Tasks.Task Prepare() =>
        System.Threading.Tasks.Task.WhenAll(
            System.Threading.Tasks.Task.Run(() => Art.Effects.EffectCatalog.All.Count),
            System.Threading.Tasks.Task.Run(Features.Load)
        );

    /// <summary>
    /// Makes ready on workers, while the title plays, what the loading screen and the lobby's window would otherwise make
    /// in their first frames: the pictures' files are read, the text engine is warmed and the islands are modelled. A host
    /// calls it once it has started, as its first frames run; nothing need wait for it.
    /// </summary>
    /// <returns>The modelling of the islands.</returns>
    public static System.Threading.Tasks.Task PrepareLoading()
    {
        // The features are registered while the window opens, which may be before it has a device: the cards' portraits,
        // which are painted ahead only where something is drawn, may then not have been begun.
        if (Graphics.Device is not null)
            Art.Portraits.PortraitCatalog.PaintAhead();
        TextWarmUp.Start();
        Sprites.ReadFilesInBackground();
        return System.Threading.Tasks.Task.Run(ModelIslands);
    }

    /// <summary>
    /// The loading screen shows the first chapter's island and the lobby's campaign shows them all. Building one models
    /// its meshes and its locals' once for the process; the tree built here never enters the scene and is let go.
    /// </summary>
    private static void ModelIslands()
    {
        for (int chapter = 1; chapter <= Art.Scenery.ChapterIslands.Count; chapter++)
        {
            foreach (var renderer in Art.Scenery.ChapterIslands.Build(chapter).GetAllInChildren<MeshRenderer>(true))
                _ = (renderer.Mesh?.TriangleCount, renderer.Mesh?.Simpler?.TriangleCount);
        }
    }

    /// <param name="hostServices">Links and objects for the context, such as a socket factory of the host's own.</param>
    public static void Start(ClientSettings settings, params object[] hostServices) =>
        Start(() => settings, hostServices);

    /// <param name="settings">Asked for when the main scene is built, after the title, so that it may wait for a server.</param>
    /// <param name="hostServices">Links and objects for the context, such as a socket factory of the host's own.</param>
    public static void Start(Func<ClientSettings> settings, params object[] hostServices) =>
        Start(settings, withDeveloperScreen: false, hostServices);

    /// <param name="settings">Asked for when the main scene is built, after the title, so that it may wait for a server.</param>
    /// <param name="withDeveloperScreen">Adds the developer's start screen, which the title then opens instead of the game.</param>
    /// <param name="hostServices">Links and objects for the context, such as a socket factory of the host's own.</param>
    public static void Start(Func<ClientSettings> settings, bool withDeveloperScreen, params object[] hostServices)
    {
        Features.Load();
        NativeDialog.Look = NativeDialogLook.Template;
        Scenes.Register(SceneNames.Splash, () => View<SplashScreenComponent>().SetParent(null));
        Scenes.Register(SceneNames.Main, () => BuildMain(settings(), withDeveloperScreen, hostServices));
        if (withDeveloperScreen)
            Scenes.Register(SceneNames.DeveloperId, () => DeveloperIdAuth.Template(settings()).SetParent(null));
        Scenes.Load(SceneNames.Splash);
    }

    private static void BuildMain(ClientSettings settings, bool isDeveloperBuild, object[] hostServices)
    {
        if (isDeveloperBuild || Defines.IsTestBuild)
            AddDeveloperTools(settings);

        var start = Node.Create("Start");
        var layers = GameUILayers.Create();
        var canvas = layers.Node.Require<Canvas>();
        var loadingScreen = View<PreloaderView>();
        start.AddChild(layers.Node);
        start.AddChild(loadingScreen);
        start.AddChild(GameComponent.Create(layers));

        start.Add(new PreloaderComponent(loadingScreen.Require<PreloaderView>(), canvas));
        start.Add(new NetConnectionSettingsProvider(settings.GameHost, settings.GamePort));
        start.Add(new GameStartBehaviour([settings, .. hostServices]));
    }

    /// <summary>The console and the packet inspector, which outlive the scene; a later scene's copy gives way to them.</summary>
    private static void AddDeveloperTools(ClientSettings settings)
    {
        var tools = Node.Create("DeveloperTools");
        tools.IsPersistent = true;
        tools.Add(new ConsoleActivator(settings.ConsoleUnlockSequence, () => ConsoleWindow.Create(settings)));
        tools.Add(new LogWindowActivator());
    }
}
