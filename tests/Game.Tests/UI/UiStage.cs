/*
 * Builds a working interface for the tests: layers, managers, context and a tick, all driven by
 * fake frames. The constructor registers the templates, installs the managers and runs the first
 * frame, after which a test shows nodes, queues input and advances time. Input takes effect when
 * frames are stepped, so the input helpers step by themselves. Errors logged along the way are
 * collected and fail the test on Dispose, which each test class must therefore call.
 */
using System.Numerics;
using Context;
using Engine;
using Engine.Tests;
using Engine.UI;
using Game.Managers;
using Game.UI;
using Game.UI.Components;
using MVC.Engine;
using MVC.Managers;

namespace Game.Tests.UI;

/// <summary>The interface's own managers on real layers and a fake clock, without a server or a match.</summary>
internal sealed class UiStage : IDisposable
{
    private readonly FakeFrames _frames = new();
    private readonly List<string> _errors = [];
    private readonly MVC.GameContext _context;

    public UiStage(Action<Catalog>? register = null)
    {
        LogConsole.Logged += entry => _errors.AddRange(entry.IsError ? [$"{entry.Message} {entry.Exception}"] : []);
        var catalog = new Catalog();
        UIFeature.Register(catalog);
        // Runs before the context is installed, so the templates a test adds are in the catalog
        // when the managers start.
        register?.Invoke(catalog);

        // Must come before Install, which takes the layers and their background. Audio and Texts
        // need no such care, as their initializers run before the constructor's body.
        Layers = GameUILayers.Create();
        _context = new MVC.GameContext();
        _context.Install(
            catalog,
            new Link(Layers, typeof(IUILayers)),
            Layers.DarkBackground,
            new Link(Audio, typeof(IAudioManager)),
            new Link(Texts, typeof(ILocalizationManager)),
            new Link<AsyncTextManager, ITextManager>(),
            typeof(UILinkStorageManager),
            typeof(InputManager),
            new Link<WindowsManager, IWindowsManager>(),
            new Link<PopupMenuManager, IMenuManager>(),
            typeof(ExitManager),
            typeof(GamePopUpDarkManager),
            typeof(ImageOverrideSpinnerManager),
            new Link<AsyncSpriteManager, ISpriteManager>()
        );
        _context.Initialize();
        // Passes the frames on to the managers. It needs the ITick of the context, so it comes
        // after Initialize.
        Node.Create("Tick").Add(new EngineTickBehaviour { Tick = Get<MVC.ITick>() });
        Step();
    }

    public GameUILayers Layers { get; }

    public RecordingAudio Audio { get; } = new();

    public FixedTexts Texts { get; } = new();

    public IWindowsManager Windows => Get<IWindowsManager>();

    public bool IsBackgroundShown => Layers.DarkBackground.MaterialComponent.Node.IsActive;

    public T Get<T>() => _context.Require<T>();

    /// <summary>
    /// Steps one frame, so the node has been through a frame on the HUD layer when the caller gets
    /// it back.
    /// </summary>
    public RectNode Show(RectNode node)
    {
        Layers.GetLayer(UILayer.HUD).Add(node);
        Step();
        return node;
    }

    /// <summary>
    /// Counts frames, while Run counts seconds of fake time. Step(0) lets none pass.
    /// </summary>
    public void Step(int frames = 1) => _frames.Step(frames);

    public void Run(float seconds = 1) => _frames.Run(seconds);

    public void Press(Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.PressPointer();
        Step(2);
    }

    public void MoveTo(Vector2 point)
    {
        InputQueue.MovePointer(point);
        Step();
    }

    public void Release()
    {
        InputQueue.ReleasePointer();
        Step();
    }

    /// <summary>
    /// Takes three frames in all, two for the press and one for the release.
    /// </summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(Component control) => Tap(control.RectNode.ScreenRect().Center);

    /// <summary>
    /// Throws unless exactly one label has this text, so it also checks that the caption is there
    /// and unique.
    /// </summary>
    public void TapCaption(string text) => Tap(Scenes.FindAll<Label>().Single(label => label.Text == text));

    public void PressBack()
    {
        InputQueue.PressKey(Key.Escape);
        Step();
    }

    public void Dispose()
    {
        // Disposing comes before the check, so that errors logged during the shutdown count as
        // well.
        _context.Dispose();
        Assert.Empty(_errors);
    }
}
