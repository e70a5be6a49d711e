namespace Game.Extensions;

/// <summary>
/// Installs the game's other extensions. They run one pass later than the managers' does, so every manager is initialized
/// before the network objects, the parameters and the record maps, all of which are by then already injected.
/// </summary>
public sealed class GameExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new LoggerExtension(),
            new GameSpritePathProviderExtension(),
            new GameConfiguratorsExtension(),
            new GamePrefabPathExtenstion(),
            new GameNetExtension(),
            new GameServerExtension(),
            new GameParamsExtension(),
            new GameRecordsExtensions()
        );
}

/// <summary>Installs the sprite and avatar loaders, and the spinners of images whose sprite is slow to load.</summary>
public sealed class GameSpritePathProviderExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new Link<BundleSpriteTextureProvider, IAsyncSpriteTextureProvider>(),
            typeof(ImageOverrideSpinnerManager),
            new Link<AsyncSpriteManager, ISpriteManager>(),
            typeof(AsyncAvatarManager)
        );
}

/// <summary>Installs the list of match logics.</summary>
public sealed class GameConfiguratorsExtension : IExtension
{
    public void Extend(IContext context) => context.Install(new GameLogicConfiguration());
}

/// <summary>Replaces the framework's default path provider.</summary>
public sealed class GamePrefabPathExtenstion : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new Link(new PrefabPathProviderConfiguration(), typeof(IPrefabPathProvider), "prefabPathProvider")
        );
}

/// <summary>Installs the connection, the table of packet commands, the error listeners and their display, the status query and the loading watchdog.</summary>
public sealed class GameNetExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new NetListener(),
            new ErrorListener(),
            new NetConnection(),
            new GameErrorListener(),
            new ClanErrorListener(),
            new BadPackets(),
            new Link<NetCommandTable, INetCommandTable>(),
            new Link<ErrorDisplay, IErrorDisplay>(),
            new ServerStatusQuery(),
            new LoadingWatchdog()
        );
}

/// <summary>Installs the request sender: the server's, or in offline mode the replay's.</summary>
public sealed class GameServerExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            Defines.OFFLINE_MODE
                ? new Link<OfflineServerRequestManager, ServerRequestManager>()
                : new Link<ServerRequestManager>()
        );
}

/// <summary>Installs the named parameters of the server's configuration.</summary>
public sealed class GameParamsExtension : IExtension
{
    public void Extend(IContext context) => context.Install(new GameParams());
}

/// <summary>Installs the tables of records that the server sends at login.</summary>
public sealed class GameRecordsExtensions : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new FAQRecordMap(),
            new ExperienceMap(),
            new RegionMap(),
            new LotRecordMap(),
            new FightRecordMap(),
            new MatchRecordMap(),
            new EffectParamsRecordMap()
        );
}
