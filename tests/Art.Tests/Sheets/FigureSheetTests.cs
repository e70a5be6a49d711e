/*
 * Shoots figures, their clips and their portraits onto contact sheets and fails where pictures
 * that should differ do not. ShootStrips is the shared path for animation: it stands a figure up,
 * poses it at even steps through a clip and compares the frames with the first. The studio is
 * reused within a test, so each model is destroyed after its shots and the next stands alone.
 */
using Art.Clips;
using Art.Figures;
using Art.Portraits;
using SkiaSharp;
using static Art.Tests.Sheets.ContactSheet;

namespace Art.Tests.Sheets;

public sealed class FigureSheetTests
{
    private const int Cell = 200;
    private const int StripFrames = 10;

    [Fact]
    public void EveryLevelOfEveryModelLooksDifferentFromTheOneBefore()
    {
        using var studio = new Studio();
        studio.Camera.Frame(new(0, 1.3f, 0), 3.3f, pitch: 20);
        List<string> alike = [];
        foreach (var (page, figures) in FigureCatalog.All.Chunk(12).Index())
        {
            var sheet = new ContactSheet($"figures-{page + 1}", columns: 8, Cell, Cell);
            foreach (var figure in figures)
            {
                var levels = Enumerable.Range(1, Figure.Levels).ToList();
                levels.ForEach(level =>
                    sheet.Add(level == 1 ? figure.Name : "", Shoot(figure, level, yaw: 162, team: 1))
                );
                // An extra view from another side and for the other team, for the eye alone; it
                // takes no part in the comparison.
                sheet.Add("", Shoot(figure, level: 1, yaw: 15, team: 0));

                // Compared at one size, or the growth alone would tell them apart.
                var stills = levels.ConvertAll(level => Shoot(figure, level, yaw: 162, team: 1, size: 1));
                // Compares neighbouring levels and takes the closest pair, so one indistinct step
                // condemns the figure. The limit is .006 of 40,000 pixels, or 240.
                if (stills.Zip(stills.Skip(1), Difference).Min() < .006)
                {
                    alike.Add(figure.Name);
                }
            }

            sheet.Save();
        }

        // Asserted after all pages are saved, so a failing run still leaves the sheets to look at
        // and names every figure concerned.
        Assert.Empty(alike);

        SKImage Shoot(Figure figure, int level, float yaw, int team, float? size = null)
        {
            var model = studio.Stand(figure, level, yaw: yaw, team: team);
            // Without a size the body keeps the scale that its level gave it.
            model.Body.LocalScale = size is { } scale ? new(scale) : model.Body.LocalScale;
            var still = studio.Shoot(Cell, Cell);
            model.Node.DestroyImmediately();
            return still;
        }
    }

    [Theory]
    [InlineData("1_Sir_Laskot")]
    [InlineData("17_Bear")]
    [InlineData("10_Ghost")]
    public void EveryClipOfEachRigMoves(string name) =>
        ShootStrips(
            $"clips-{FigureCatalog.Get(name).Rig.Gait}".ToLowerInvariant(),
            Enum.GetValues<ClipName>().Select(clip => (FigureCatalog.Get(name), clip))
        );

    /// <summary>
    /// DistinctBy keeps the first fighter for each distinct clip, so fighters that share one are
    /// not filmed twice.
    /// </summary>
    [Theory]
    [InlineData(ClipName.Attack)]
    [InlineData(ClipName.Ultimate)]
    public void EveryFightingStyleMoves(ClipName clip) =>
        ShootStrips(
            $"styles-{clip}".ToLowerInvariant(),
            FigureCatalog.Fighters.DistinctBy(figure => figure[clip]).Select(figure => (figure, clip))
        );

    [Fact]
    public void EveryPortraitShowsSomethingWithoutAGraphicsDevice()
    {
        var sheet = new ContactSheet("portraits", columns: 13, 128, 128);
        foreach (var sprite in PortraitCatalog.All.OrderBy(sprite => sprite.Name[0]))
        {
            // Accepts types derived from SKImage, since the concrete image class may differ.
            var picture = Assert.IsType<SKImage>(sprite.ImageAt(1), exactMatch: false);
            // An eighth of the picture, roughly, must be more than half opaque.
            Assert.True(Coverage(picture) > .12, $"{sprite.Name} is all but empty.");
            sheet.Add("", picture);
        }

        sheet.Save();
    }

    private static void ShootStrips(string name, IEnumerable<(Figure Figure, ClipName Clip)> strips)
    {
        const int size = 160;
        using var studio = new Studio();
        studio.Camera.Frame(new(.3f, 1.35f, 0), 4.1f, pitch: 25);
        var sheet = new ContactSheet(name, StripFrames, size, size);
        foreach (var (figure, clip) in strips)
        {
            var model = studio.Stand(figure, level: 2, yaw: 125);
            List<SKImage> frames = [];
            for (var frame = 0; frame < StripFrames; frame++)
            {
                // Ten even steps from the start that stop short of the end: a 1 s clip is shot at
                // 0, .1 and so on to .9. The end is left out because a clip other than Death
                // finishes as it began.
                var time = figure[clip].Length * frame / StripFrames;
                Studio.Pose(model, figure, clip, time);
                frames.Add(studio.Shoot(size, size));
                sheet.Add(frame == 0 ? clip.ToString() : FormattableString.Invariant($"{time:0.00}"), frames[^1]);
            }

            model.Node.DestroyImmediately();
            // Any frame may show the movement, not necessarily the last, as a clip can pass
            // through its opening pose again. The limit is .02 of 25,600 pixels, or 512.
            Assert.True(
                frames.Max(frame => Difference(frames[0], frame)) > .02,
                $"{figure.Name} stands still in {clip}."
            );
        }

        sheet.Save();
    }
}
