using System.Numerics;
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests;

/// <summary>A fresh engine with one canvas, a fake clock and a pointer. An error that a test does not take fails it.</summary>
public abstract class Stage : IDisposable
{
    private readonly FakeFrames _frames = new();

    protected Stage()
    {
        Screen.Resize(540, 960);
        LogConsole.Logged += entry => Errors.AddRange(entry.IsError ? [entry.ToString()] : []);
        Root = Canvas.Create().RectNode;
    }

    protected RectNode Root { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        FrameLoop.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected RectNode Show(RectNode node)
    {
        Root.AddChild(node);
        Step();
        return node;
    }

    protected void Step(int frames = 1) => _frames.Step(frames);

    protected void Settle()
    {
        do Step();
        while (!InputQueue.IsEmpty);
    }

    protected void Tap(RectNode node) => Tap(node.ScreenRect().Center);

    protected void Tap(Vector2 position)
    {
        InputQueue.MovePointer(position);
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        Settle();
    }

    /// <summary>Drags from a node's centre by canvas pixels; with a rest before the release there is no fling.</summary>
    protected void Drag(RectNode from, float x, float y, bool rest = true)
    {
        const int steps = 10;
        var start = from.ScreenRect().Center;
        InputQueue.MovePointer(start);
        InputQueue.PressPointer();
        for (int i = 1; i <= steps; i++)
        {
            Settle();
            InputQueue.MovePointer(start + new Vector2(x, y) * Canvas.PixelScale * i / steps);
        }
        Step(rest ? 40 : 1);
        InputQueue.ReleasePointer();
        Settle();
    }

    /// <summary>The painted colour at a point of the canvas, counted from its centre.</summary>
    protected static SKColor PixelAt(float x, float y)
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Black);
        UiRenderer.Paint(target);
        var pixel = Screen.Size / 2 + new Vector2(x, -y) * Canvas.PixelScale;
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
