using Engine.UI;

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
}
