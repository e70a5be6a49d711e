/*
 * Builds a game context with loading services for the tests in this namespace and advances it
 * frame by frame. The constructor installs the parts, initializes the context and hooks its tick
 * to a node, so that Run moves the loads forward. Logged errors gather in Errors, and Dispose must
 * be called to release the context and reset the static log.
 */
using Context;
using Engine;
using Engine.Tests;
using Game.Utilities;
using MVC.Engine;
using MVC.Managers;
using MVC.Modules.Audio;
using Log = MVC.Log;

namespace Game.Tests.Loading;

/// <summary>The template manager with the game's path provider, on a fake clock.</summary>
internal sealed class LoadingStage : IDisposable
{
    private readonly FakeFrames _frames = new();
    private readonly MVC.GameContext _context;

    public LoadingStage(params object[] more)
    {
        Log.Reset();
        // Only errors are kept; for other entries an empty list is added.
        Log.Written += entry => Errors.AddRange(entry.IsError ? [entry.Text] : []);
        _context = new MVC.GameContext();
        // The caller's parts come last, after the services that every stage has.
        _context.Install([new Link<ExtendedActionManager, ActionManager>(), new Paths(), .. more]);
        _context.Initialize();
        Node.Create("Tick").Add(new EngineTickBehaviour { Tick = Get<MVC.ITick>() });
    }

    public List<string> Errors { get; } = [];

    public IPrefabManager Prefabs => Get<IPrefabManager>();

    public T Get<T>() => _context.Require<T>();

    public void Run(float seconds) => _frames.Run(seconds);

    public void Dispose()
    {
        _context.Dispose();
        Log.Reset();
    }

    private sealed class Paths : IExtension
    {
        public void Extend(IContext context) =>
            context.Install(
                new Link<BundleSpriteTextureProvider, IAsyncSpriteTextureProvider>(),
                new Link(new PrefabPathProviderConfiguration(), typeof(IPrefabPathProvider))
            );
    }
}
