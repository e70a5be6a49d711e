/*
 * Renders whole scenes onto contact sheets: locations with armies, chapter islands and chests.
 * Each test keeps one studio and swaps the subject in and out, destroying it before the next is
 * built. Coverage shows whether a picture fills its frame or stays inside it, and Difference
 * whether a chest has visibly opened. The location test runs in two passes, and the battle pass
 * builds on the figures left from the first.
 */
using System.Numerics;
using Art.Effects;
using Art.Figures;
using Art.Scenery;
using static Art.Tests.Sheets.ContactSheet;

namespace Art.Tests.Sheets;

public sealed class ScenerySheetTests
{
    /// <summary>
    /// X and Z count board cells, which Muster turns into positions 1.95 apart.
    /// </summary>
    private static readonly (string Name, int Level, int X, int Z)[] Army =
    [
        ("1_Sir_Laskot", 3, 1, 2),
        ("18_StoneGolem", 1, 3, 2),
        ("17_Bear", 1, 4, 1),
        ("2_Bulgar_Archer", 2, 0, 0),
        ("9_Angel", 1, 2, 0),
        ("12_Lich", 1, 5, 0),
    ];

    private static readonly (string Name, int Level, int X, int Z)[] Rivals =
    [
        ("19_Balrog", 2, 2, 3),
        ("11_Orc", 1, 4, 3),
        ("4_Ellia", 1, 0, 5),
        ("21_Gunner", 2, 3, 5),
        ("13_Dryad", 1, 5, 4),
    ];

    [Fact]
    public void EveryLocationFillsTheScreenFromBothCameras()
    {
        using var studio = new Studio();
        var army = Muster(studio, Army, team: 0, yaw: 180);
        // Two figures off the board, at the x positions that MarkerTests expects for this depth.
        studio.Stand(FigureCatalog.Get("6_Goblin"), 1, new(.7f, 0, -2.4f), yaw: 180);
        studio.Stand(FigureCatalog.Get("5_Witch_Hunter"), 1, new(2.47f, 0, -2.4f), yaw: 180);
        studio.Stand(FigureCatalog.Get("25_King"), 1, new(1.8f, .5f, -5.97f), yaw: -15);
        var arrow = MergeArrow.Build().Root;
        arrow.LocalPosition = new(7.8f, 0, 1.95f);
        arrow.SetParent(studio.Set);
        ShootLocations(inBattle: false);

        // The arrow belongs to the preparation pass and must not show in battle.
        arrow.DestroyImmediately();
        // Turns the army half round from its yaw of 180, so that it faces the rivals, who are
        // mustered with that yaw.
        army.ForEach(unit => unit.Node.LocalRotation = Quaternion.Identity);
        Muster(studio, Rivals, team: 1, yaw: 180);
        studio.Stand(FigureCatalog.Get("30_Pirate"), 1, new(11.44f, .5f, 11.9f), yaw: 195);
        ShootLocations(inBattle: true);

        void ShootLocations(bool inBattle)
        {
            var sheet = new ContactSheet(inBattle ? "locations-battle" : "locations-prepare", columns: 2, 720, 1280);
            // Chosen once per pass, before the locations are swapped under the same camera.
            studio.WatchBoard(inBattle);
            foreach (var name in Locations.Names)
            {
                var location = studio.Open(name);
                // Lets the new location run a frame before it is shot.
                studio.Step();
                var still = studio.Shoot(720, 1280);
                sheet.Add(name, still);
                location.DestroyImmediately();
                // Exactly 1, so a single see-through pixel in a corner fails the location.
                Assert.Equal(1, Coverage(still));
            }

            sheet.Save();
        }
    }

    [Fact]
    public void EveryChapterIslandFitsItsFrame()
    {
        using var studio = new Studio();
        studio.Camera.FieldOfView = 30;
        studio.Camera.Sun = ChapterIslands.Sun;
        studio.Camera.Frame(ChapterIslands.Center, ChapterIslands.Height, ChapterIslands.Pitch);
        var sheet = new ContactSheet("chapters", columns: 3, 640, 680);
        for (var chapter = 1; chapter <= ChapterIslands.Count; chapter++)
        {
            var island = ChapterIslands.Build(chapter);
            island.SetParent(studio.Set);
            studio.Step();
            var still = studio.Shoot(640, 680);
            sheet.Add("", still);
            island.DestroyImmediately();
            // The island must be large enough to see yet leave plenty of empty space around it.
            Assert.InRange(Coverage(still), .25, .6);
            // The top two and bottom two pixel rows must be empty, or the island is cut off there.
            // Shares cannot be negative, so a sum of 0 means both are.
            Assert.Equal(0, Coverage(still.Subset(new(0, 0, 640, 2))) + Coverage(still.Subset(new(0, 678, 640, 680))));
        }

        sheet.Save();
    }

    [Fact]
    public void EveryChestOpensOnceAtTheEndOfItsFall()
    {
        using var studio = new Studio();
        studio.Camera.Frame(new(0, .7f, 0), 2.2f, pitch: 22, yaw: 30);
        var sheet = new ContactSheet("chests", columns: 10, 160, 160);
        foreach (var name in Chests.Names)
        {
            // Counts the callback, so an opening that never comes and one that comes twice both
            // fail the check for 1.
            var openings = 0;
            var chest = Chests.Build(name, () => openings++);
            chest.Node.SetParent(studio.Set);
            // Taken before the fall is played, as the picture to compare with.
            var closed = studio.Shoot(160, 160);
            chest.Play("Fall");
            for (var frame = 0; frame < 60; frame++)
            {
                studio.Step();
            }

            var open = studio.Shoot(160, 160);
            sheet.Add(name, closed);
            sheet.Add("", open);
            chest.Node.DestroyImmediately();
            Assert.Equal(1, openings);
            // At least a twentieth of the 25,600 pixels, or 1,280, must change, so a callback
            // without a visible opening fails too.
            Assert.True(Difference(closed, open) > .05, $"{name} stays shut.");
        }

        sheet.Save();
    }

    /// <summary>
    /// Stands the figures in the order given and returns them so the caller can turn them later.
    /// Cell X 3, Z 2 becomes (5.85, 0, 3.9).
    /// </summary>
    private static List<FigureModel> Muster(
        Studio studio,
        (string Name, int Level, int X, int Z)[] army,
        int team,
        float yaw
    ) =>
        [
            .. army.Select(unit =>
                studio.Stand(
                    FigureCatalog.Get(unit.Name),
                    unit.Level,
                    new Vector3(unit.X, 0, unit.Z) * 1.95f,
                    yaw,
                    team
                )
            ),
        ];
}
