/*
 * Runs the desktop window host on a virtual X display that an outside tool drives. Each windowed
 * test opens the display, then the host, builds a canvas and starts a coroutine before it calls
 * Run, which returns once the coroutine quits the application. The coroutine sends input or window
 * commands, waits for their effect and leaves taps, text or pictures behind for the assertions
 * that follow Run. The two other tests check the letterbox arithmetic and the failure to open
 * without a display.
 */
using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// With --sync the xdotool search waits until a window of this name exists, and the commands
    /// appended after it act on the window it found.
    /// </summary>
    private const string FindWindow = "search --sync --name Brackwynd";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public WindowTests() => FrameLoop.Reset();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The last two rows show the limits of the shape: a height of 1120 allows a width of 630,
    /// which is 9 to 16, set in by (1920 - 630) / 2 = 645, and a width of 360 allows a height of
    /// 780, set in by (1000 - 780) / 2 = 110. The first two rows lie within those limits and are
    /// used whole.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(500, 1000, 0, 0, 500, 1000)]
    [InlineData(1920, 1120, 645, 0, 630, 1120)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    public void TheGameFillsTheLargestPortraitAreaThatFits(
        int width,
        int height,
        int x,
        int y,
        int areaWidth,
        int areaHeight
    )
    {
        var letterbox = new Letterbox(new SKSizeI(width, height));

        Assert.Equal(SKRectI.Create(x, y, areaWidth, areaHeight), letterbox.Area);
        // The area's top left corner in the window is the top of the screen, at y = areaHeight,
        // because screen coordinates count upwards from the bottom while window coordinates count
        // downwards.
        Assert.Equal(new Vector2(0, areaHeight), letterbox.ToScreen(new Vector2(x, y)));
    }

    [Fact]
    public void WithoutADisplayOpeningFailsInOneLine()
    {
        VirtualDisplay.Use(":4093");

        var failure = Assert.Throws<HostException>(() => WindowHost.Open(_folder.FullName));

        Assert.Matches(@"^[^\n]*display[^\n]*$", failure.Message);
    }

    [Fact]
    public void ASilentResizedWindowHearsTenInstantClicksAndTyping()
    {
        Assert.SkipUnless(VirtualDisplay.IsInstalled, "Needs Xvfb and xdotool.");
        using var display = new VirtualDisplay();
        using var host = WindowHost.Open(_folder.FullName);
        int taps = 0;
        var screen = Overlay(
            Solid(Color.Red).Size(400).With(out Button button),
            TextInput(out InputField field, TextStyle.Default).Size(600, 100).At(Align.Top)
        );
        Canvas.Create().Node.AddChild(screen);
        button.Clicked.Add(() => taps++);
        Routines.Start(Play());

        host.Run();

        Assert.Equal((10, "Hi"), (taps, field.Text));
        // The 1000 by 640 window is wider than the game may be, so the screen takes the full
        // height and 640 * 9 / 16 = 360 of the width.
        Assert.Equal(new Vector2(360, 640), Screen.Size);
        Assert.Null(AudioMixer.Output);

        IEnumerator Play()
        {
            yield return Wait.Frames(2);
            // Moving the window to the display's origin makes display coordinates equal window
            // coordinates, so the click at 500, 320 below hits the middle of the window, where the
            // button is. No window manager runs here, so the tool must also give the window the
            // keyboard focus.
            display.Send($"{FindWindow} windowmove 0 0 windowsize 1000 640 windowfocus");
            // The new size reaches the game in a later frame; clicks sent before that would meet
            // the old layout.
            yield return Within(() => Screen.Height == 640);

            // No frame runs while the tool does, so all twenty events arrive together.
            display.Send("mousemove 500 320 click --repeat 10 --delay 0 1");
            yield return Within(() => taps == 10);

            field.Focus();
            yield return Wait.Frames(3);
            display.Send("key H i x BackSpace");
            yield return Within(() => field.Text == "Hi");
            Application.Quit();
        }
    }

    [Fact]
    public void UnderAWindowManagerEachQuickClickIsOneTap()
    {
        const int Clicks = 12;
        Assert.SkipUnless(
            VirtualDisplay.IsInstalled && VirtualDisplay.HasWindowManager,
            "Needs Xvfb, xdotool and jwm."
        );
        using var display = new VirtualDisplay();
        display.ManageWindows();
        using var host = WindowHost.Open(_folder.FullName);
        int taps = 0;
        List<int> tapsAfterEachClick = [];
        Canvas.Create().Node.AddChild(Solid(Color.Red).Size(400).With(out Button button));
        button.Clicked.Add(() => taps++);
        Routines.Start(Play());

        host.Run();

        // Expects 1, 2 and so on to 12. A lost click would repeat a number once its wait has run
        // out, and a click told twice would skip one.
        Assert.Equal(Enumerable.Range(1, Clicks), tapsAfterEachClick);

        IEnumerator Play()
        {
            yield return Wait.Frames(2);
            display.Send($"{FindWindow} windowsize 1000 640 windowactivate --sync");
            yield return Within(() => Screen.Height == 640);
            // A window manager may place the window anywhere, so the pointer is set relative to
            // the window, which xdotool calls %1 as the first match of its search.
            display.Send($"{FindWindow} mousemove --window %1 500 320");
            for (int click = 0; click < Clicks; click++)
            {
                int before = taps;
                // A press and its release with nothing between them, as a quick click or a tap on a touchpad sends.
                display.Send("click 1");
                yield return Within(() => taps > before);
                // A click told twice arrives in the same batch, so these frames would see its second tap.
                yield return Wait.Frames(6);
                tapsAfterEachClick.Add(taps);
            }
            Application.Quit();
        }
    }

    /// <summary>
    /// A still backdrop with a square that moves in its middle, so that the frames are drawn, and shown, in that part
    /// alone: a window made larger, minimized and restored, or covered and uncovered must show its whole frame again.
    /// </summary>
    [Fact]
    public void AWindowResizedRestoredOrUncoveredShowsItsWholeFrame()
    {
        Assert.SkipUnless(
            VirtualDisplay.IsInstalled && VirtualDisplay.HasWindowManager && VirtualDisplay.CanCapture,
            "Needs Xvfb, xdotool, jwm and ImageMagick."
        );
        using var display = new VirtualDisplay();
        display.ManageWindows();
        using var host = WindowHost.Open(_folder.FullName);
        Canvas
            .Create()
            .Node.AddChild(Overlay(Solid(Color.Blue).Fill(), Solid(Color.Red).Size(8).Ref(out RectNode square)));
        List<(string Moment, SKBitmap Shot)> shots = [];
        Routines.Start(Move());
        Routines.Start(Play());

        host.Run();

        foreach (var (moment, shot) in shots)
        {
            using (shot)
            {
                // Within the portrait area, around the square in its middle.
                var area = new Letterbox(new SKSizeI(shot.Width, shot.Height)).Area;
                // The points keep clear of the moving square. In a 360 by 640 area the nearest
                // ones are 90 to the left of the middle and 64 above it, while the square reaches
                // at most 4 + 7 = 11 units from it.
                foreach (
                    var (x, y) in new[] { (0.25f, 0.5f), (0.5f, 0.4f), (0.1f, 0.9f), (0.9f, 0.1f), (0.95f, 0.95f) }
                )
                {
                    var pixel = shot.GetPixel(area.Left + (int)(x * area.Width), area.Top + (int)(y * area.Height));
                    Assert.True(pixel == SKColors.Blue, $"{moment}: {pixel} at {x}, {y} of the area.");
                }
                // Only a window wider than the portrait area has bars at its sides. At 1000 by 640
                // the left bar is (1000 - 360) / 2 = 320 wide and is read in its middle, at x =
                // 160.
                if (area.Left > 0)
                    Assert.Equal(Backdrop, shot.GetPixel(area.Left / 2, shot.Height / 2));
            }
        }
        // Without this check a script that ended early would pass, since the loop above has
        // nothing to fail on when the list is empty.
        Assert.Equal(["resized", "restored", "uncovered"], shots.Select(shot => shot.Moment));

        // Shifts the square by one unit a frame, from 0 to 7 and back to 0, so that each frame has
        // a small change to draw. The loop has no end of its own and stops only because the host's
        // run does.
        IEnumerator Move()
        {
            for (int frame = 0; ; frame++)
            {
                square.LocalPosition = new Vector3(frame % 8, 0, 0);
                yield return Wait.Frames(1);
            }
        }

        // Disturbs the window in three ways and takes a picture ten frames after each. By then
        // many frames have redrawn the middle alone, so a part that was not restored would still
        // be wrong in the picture.
        IEnumerator Play()
        {
            yield return Wait.Frames(5);
            display.Send($"{FindWindow} windowsize 1000 640 windowactivate --sync");
            yield return Within(() => Screen.Height == 640);
            yield return Wait.Frames(10);
            shots.Add(("resized", display.Capture("Brackwynd")));

            display.Send($"{FindWindow} windowminimize --sync");
            yield return Wait.Frames(5);
            display.Send($"{FindWindow} windowactivate --sync");
            yield return Wait.Frames(10);
            shots.Add(("restored", display.Capture("Brackwynd")));

            nint cover = CoverScreen();
            yield return Wait.Frames(10);
            Uncover(cover);
            yield return Wait.Frames(10);
            shots.Add(("uncovered", display.Capture("Brackwynd")));
            Application.Quit();
        }
    }

    /// <summary>
    /// The colour of the bars in 8-bit channels. Adding 0.5 before the cast, which cuts the
    /// fraction off, rounds to the nearest value: a component of 0.5 becomes 127.5 + 0.5 = 128.
    /// </summary>
    private static readonly SKColor Backdrop = new(
        (byte)(Screen.Backdrop.R * 255 + 0.5f),
        (byte)(Screen.Backdrop.G * 255 + 0.5f),
        (byte)(Screen.Backdrop.B * 255 + 0.5f)
    );

    /// <summary>Opens a window of another kind over the whole display.</summary>
    private static unsafe nint CoverScreen()
    {
        var cover = SDL.SDL3.SDL_CreateWindow("Cover", 1280, 800, SDL.SDL_WindowFlags.SDL_WINDOW_BORDERLESS);
        SDL.SDL3.SDL_SetWindowPosition(cover, 0, 0);
        SDL.SDL3.SDL_ShowWindow(cover);
        SDL.SDL3.SDL_RaiseWindow(cover);
        // Handed on as a number because Play is an iterator and can't keep a pointer across its
        // yields. The caller owns the window and must give it to Uncover, which destroys it.
        return (nint)cover;
    }

    private static unsafe void Uncover(nint cover) => SDL.SDL3.SDL_DestroyWindow((SDL.SDL_Window*)cover);

    /// <summary>
    /// Waits for the condition, but for no more than 20 seconds of real time, so that a lost event
    /// can't keep Run going for ever. Running out of time does not fail here: the coroutine goes
    /// on, and the assertions after Run show what is missing.
    /// </summary>
    private static object Within(Func<bool> condition)
    {
        float deadline = Time.RealTime + 20;
        return Wait.Until(() => condition() || Time.RealTime > deadline);
    }
}
