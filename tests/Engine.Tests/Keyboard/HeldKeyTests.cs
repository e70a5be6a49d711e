/*
 * Pins down when Input reports a key as held, as against newly pressed. Presses and releases only
 * enter InputQueue; FrameLoop.Step applies them, so each test queues events, steps, and then asks.
 * The frame loop is reset before and after each test.
 */
namespace Engine.Tests.Keyboard;

public sealed class HeldKeyTests : IDisposable
{
    public HeldKeyTests() => FrameLoop.Reset();

    public void Dispose() => FrameLoop.Reset();

    [Fact]
    public void AKeyIsHeldFromTheFrameOfItsPressUntilItsRelease()
    {
        InputQueue.PressKey(Key.Escape);
        FrameLoop.Step();
        Assert.True(Input.IsKeyHeld(Key.Escape));

        FrameLoop.Step();
        Assert.True(Input.IsKeyHeld(Key.Escape));
        // The press counts only in its own frame, while the hold goes on.
        Assert.False(Input.WasPressed(Key.Escape));

        InputQueue.ReleaseKey(Key.Escape);
        FrameLoop.Step();
        Assert.False(Input.IsKeyHeld(Key.Escape));
    }

    [Fact]
    public void AQuickTapIsHeldForTheFrameOfItsPress()
    {
        InputQueue.PressKey(Key.Escape);
        InputQueue.ReleaseKey(Key.Escape);

        // Both events are waiting before this frame, yet the release must not hide the press: the
        // key is held for one frame and up in the next.
        FrameLoop.Step();
        Assert.True(Input.IsKeyHeld(Key.Escape));
        FrameLoop.Step();
        Assert.False(Input.IsKeyHeld(Key.Escape));
    }

    [Fact]
    public void LosingTheKeyboardReleasesEveryKey()
    {
        InputQueue.PressKey(Key.Escape);
        InputQueue.PressKey(Key.Enter);
        FrameLoop.Step();
        FrameLoop.Step();

        InputQueue.ReleaseKeys();
        FrameLoop.Step();

        Assert.False(Input.IsKeyHeld(Key.Escape) || Input.IsKeyHeld(Key.Enter));
    }
}
