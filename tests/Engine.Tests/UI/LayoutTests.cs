/*
 * Checks where the interface's layouts place their nodes, how labels measure and shrink, and what
 * fills, masks and slices leave on the screen. A test shows a small tree on the stage and compares
 * sizes, bounds within Root or single pixels with values worked out by hand. Bounds and pixels
 * count from the middle, upwards. After a later change, Step must run before the layout is read
 * again.
 */
using System.Numerics;
using Engine.UI;
using SkiaSharp;
using static Engine.UI.Ui;

namespace Engine.Tests.UI;

public sealed class LayoutTests : Stage
{
    [Fact]
    public void ARowSharesItsSpareWidthByWeightAndSkipsHiddenChildren()
    {
        var (first, hidden, narrow, wide) = (Gap(100), Gap(50).Hidden(), Spacer(), Spacer().Weight(3));
        Show(Row(10, first, hidden, narrow, wide).Width(560).Padding(20));

        // Of 560, the padding leaves 520; less 100 for the first child and two gaps of 10, 400 is
        // shared 1 to 3. The wide one gets 300, starting at -260 + 100 + 10 + 100 + 10 = -40.
        Assert.Equal(new Rect(-260, -50, 100, 100), first.BoundsIn(Root));
        Assert.Equal(new Rect(-40, -50, 300, 100), wide.BoundsIn(Root));

        // Shown, the child takes 50 and one more gap: 340 is left, and a quarter of it is 85.
        hidden.SetActive(true);
        Step();
        Assert.Equal(85, narrow.Width);
    }

    [Fact]
    public void APanelGrowsWithItsWrappedText()
    {
        var panel = Show(
            Stack(Solid(Color.Red), Column(Label(out Label label, text: "Short").Wrapped()).Width(300).Padding(10))
        );
        // The height of one line, without the padding of 10 above and below.
        float line = panel.Height - 20;

        label.Text = "A text that is much too long for one line\nand has a break";
        Step();

        // The sentence wraps into two lines and the break starts the third.
        Assert.Equal(new Vector2(300, 3 * line + 20), panel.Size);
    }

    [Fact]
    public void AGridFillsRowsFromTheTop()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Gap()).ToArray();
        var grid = Show(Grid(3, (100, 50), 10, cells));

        // Three columns of 100 with two gaps, two rows of 50 with one. The fifth cell is the
        // middle one of the lower row.
        Assert.Equal(new Vector2(320, 110), grid.Size);
        Assert.Equal(new Rect(-50, -55, 100, 50), cells[4].BoundsIn(Root));
    }

    [Fact]
    public void AnchoredNodesFollowTheScreen()
    {
        var bar = Show(Gap().FillWidth(20).Height(80).At(Align.Top, 0, -10));

        Screen.Resize(720, 960);
        Step();

        // Root is now 1440 by 1920 units, so the bar is 1440 - 2 * 20 wide and its top lies at 960
        // - 10.
        Assert.Equal(new Rect(-700, 870, 1400, 80), bar.BoundsIn(Root));
        Assert.Equal(5, Root.WorldRect.YMax, 0.001f);
    }

    [Theory]
    [InlineData("<color=#ff0000>abc</color>", true, "abc")]
    [InlineData("a<size=100%>b</size></b>c", true, "abc")]
    [InlineData("1 <2> 3", true, "1 <2> 3")]
    [InlineData("<b>abc</b>", false, "<b>abc</b>")]
    [InlineData($"<{Markup.Guard}size=9{Markup.Guard}>abc", true, "<size=9>abc")]
    public void TagsTakeNoRoomUnlessTheyAreUnknownOrSwitchedOff(string text, bool rich, string shown)
    {
        float width = new Label { Text = text, IsRichText = rich }.PreferredWidth;

        Assert.Equal(new Label { IsRichText = false }.GetPreferredWidth(shown), width, 0.5f);
    }

    [Fact]
    public void ALabelShrinksIntoItsRectangle()
    {
        Show(Label(out Label label, text: "Witch Hunter").Size(120, 40));

        // The preferred width is that at the full font size, so it is scaled down to the fitted
        // one.
        Assert.Equal(120, label.PreferredWidth * label.FittedFontSize / label.FontSize, 0.1f);
    }

    [Fact]
    public void FillsMasksGroupsAndMirroringShowInThePixels()
    {
        Show(Solid(Color.Red).Size(400, 100).Filled(FillMethod.LeftToRight, 0.25f).Scaled(-1, 1));
        Show(Stack(Solid(Color.White).Size(400)).Size(100).Clipped().Faded(0.5f).Offset(0, 400));
        Show(Solid(Color.Green).Size(200).Filled(FillMethod.Clockwise, 0.25f).Offset(0, -400));

        // Mirrored, the filled left quarter covers 100 to 200. The white child would reach x =
        // 200, but its parent clips it at 50. A clockwise quarter fills the top right.
        Assert.Equal([SKColors.Red, SKColors.Black], [PixelAt(150, 0), PixelAt(-150, 0)]);
        Assert.Equal([new SKColor(128, 128, 128), SKColors.Black], [PixelAt(0, 400), PixelAt(100, 400)]);
        Assert.Equal([SKColors.Lime, SKColors.Black], [PixelAt(50, -350), PixelAt(-50, -350)]);
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorderAndDrawsItsOutsetOutside()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 80" data-border="30" data-outset="10">
              <rect width="80" height="80" fill="red"/><rect x="20" y="20" width="40" height="40" fill="blue"/>
            </svg>
            """;
        Show(Image(Sprite.FromSvg("frame", svg)).Size(600));

        // The outset moves the edge from 300 to 310, and the border keeps its size: red covers 290
        // to 310, with blue inside it. Stretched whole, the red would be 155 wide and cover 284
        // too.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Black],
            [PixelAt(284, 0), PixelAt(304, 0), PixelAt(314, 0)]
        );
    }
}
