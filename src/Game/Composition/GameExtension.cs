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

public sealed class GameNetExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new NetListener(),
            new ErrorListener(),
            new NetConnection(),
            new GameErrorListener(),
            new ClanErrorListener(),
            new Link<NetCommandTable, INetCommandTable>(),
            new Link<ErrorDisplay, IErrorDisplay>(),
            new ServerStatusQuery(),
            new LoadingWatchdog()
        );
}

public sealed class GameServerExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            Defines.OFFLINE_MODE
                ? new Link<OfflineServerRequestManager, ServerRequestManager>()
                : new Link<ServerRequestManager>()
        );
}

public sealed class GameParamsExtension : IExtension
{
    public void Extend(IContext context) => context.Install(new GameParams());
}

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
