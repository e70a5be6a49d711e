using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LabelGarbageTests : Stage
{
    /// <summary>
    /// A countdown's label reshapes and lays out again once a second. Its texts are made beforehand, as a formatter
    /// would hand them over; what is left is the label's own work.
    /// </summary>
    [Fact]
    public void ACountdownsTickCostsTheLabelAlmostNoGarbage()
    {
        Show(Ui.Row(Ui.Label(out Label label, text: "9:59"), Ui.Label("left")));
        string[] texts = [.. Enumerable.Range(0, 60).Select(second => $"9:{59 - second:D2}")];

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
}
