using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class LabelGarbageTests : Stage
{
    /// <summary>
    /// A countdown's label reshapes and lays out again once a second. Its texts are made beforehand, as a formatter
    /// would hand them over; what is left is the label's own work.
    /// </summary>
    [Theory]
    [InlineData("9:{0:D2}")]
    [InlineData("<color=#FFD700>9:{0:D2}</color>")]
    public void ACountdownsTickCostsTheLabelAlmostNoGarbage(string format)
    {
        Show(Ui.Row(Ui.Label(out Label label, text: "9:59"), Ui.Label("left")));
        string[] texts = [.. Enumerable.Range(0, 60).Select(second => string.Format(format, 59 - second))];

        long Tick()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (string text in texts)
            {
                label.Text = text;
                Step();
            }
            return (GC.GetAllocatedBytesForCurrentThread() - before) / texts.Length;
        }

        Tick();
        Assert.InRange(Tick(), 0, 256);
    }

    /// <summary>
    /// Drawing the changed text makes its picture anew. What that costs the collector is the graphics library's handles
    /// of the new picture, not lists and arrays of the glyphs.
    /// </summary>
    /// <param name="most">Bytes a tick: the text's runs of one look are a handle each.</param>
    [Theory]
    [InlineData("9:{0:D2}", 768)]
    [InlineData("<color=#FFD700>9:{0:D2}</color> <b>left</b>", 1280)]
    public void DrawingACountdownsTickCostsLittleGarbage(string format, int most)
    {
        Show(Ui.Label(out Label label, text: "9:59").Size(400, 80));
        string[] texts = [.. Enumerable.Range(0, 60).Select(second => string.Format(format, 59 - second))];
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);

        long Tick()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (string text in texts)
            {
                label.Text = text;
                Step();
                UiRenderer.Paint(target);
            }
            return (GC.GetAllocatedBytesForCurrentThread() - before) / texts.Length;
        }

        Tick();
        Assert.InRange(Tick(), 0, most);
    }

    /// <summary>The storage that one drawing leaves for the next must not carry its glyphs or colours into the next picture.</summary>
    [Fact]
    public void ALabelDrawnAgainShowsOnlyItsNewText()
    {
        Show(
            Ui.Column(
                Ui.Label(out Label changed, text: "<color=#FF0000>88:88</color> long gone").Size(500, 80),
                Ui.Label(out Label fresh, text: "").Size(500, 80)
            )
        );
        Paint();
        changed.Text = "1:05";
        fresh.Text = "1:05";
        Step();

        using var picture = Paint();
        Assert.Equal(Pixels(picture, fresh), Pixels(picture, changed));
    }

    private static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Black);
        UiRenderer.Paint(target);
        return bitmap;
    }

    private static uint[] Pixels(SKBitmap picture, Label label)
    {
        // The screen counts upwards from its bottom, the picture's rows downwards from its top.
        var area = label.RectNode.ScreenRect();
        var pixels = new List<uint>();
        for (int y = Screen.Height - (int)area.YMax; y < Screen.Height - (int)area.YMin; y++)
        for (int x = (int)area.XMin; x < (int)area.XMax; x++)
            pixels.Add((uint)picture.GetPixel(x, y));
        Assert.Contains(pixels, pixel => pixel != (uint)SKColors.Black);
        return [.. pixels];
    }
}
