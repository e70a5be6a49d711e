/*
 * Sets up a stage with one island per chapter and an image that shows it and takes touches. The
 * scroll controller made here is shared by the island growth and the touch component, and handed
 * to the caller. Islands join the stage before the controller is created with them.
 */
using Art.Scenery;

namespace Game.UI.Components.Locations;

/// <summary>Lines the chapters' islands up on the stage of an image, and makes the image their touch area.</summary>
public static class ChapterCarousel
{
    private const float IslandSpacing = 45;

    public static RectNode Template(out LocationScrollController controller)
    {
        var area = RawImage(out StageImage image).Named("Islands");
        image.Camera.FieldOfView = 30;
        image.Camera.Sun = ChapterIslands.Sun;
        image.Camera.Frame(ChapterIslands.Center, ChapterIslands.Height, ChapterIslands.Pitch);

        List<Node> islands = [.. Enumerable.Range(1, ChapterIslands.Count).Select(Island)];
        islands.ForEach(island => island.SetParent(image.Stage));
        controller = image.Stage.Add(new LocationScrollController(image.Camera, islands));
        image.Stage.Add(new IslandGrowth(controller, islands, IslandSpacing));
        image.Content = new IslandsExtent(image.Camera, islands).InView;
        return area.With(new LocationTouchComponent(controller));
    }

    /// <summary>
    /// Chapters count from 1, so chapter 1 stands at Z 0, chapter 2 at 45 and chapter 3 at 90.
    /// </summary>
    private static Node Island(int chapter)
    {
        var place = new Node($"Chapter {chapter}") { LocalPosition = Vector3.UnitZ * IslandSpacing * (chapter - 1) };
        // The clips move this inner node, so the sway does not overwrite the chapter's own
        // position.
        var wake = place.AddChild(new Node("Wake"));
        wake.AddChild(ChapterIslands.Build(chapter));

        // Each clip leaves height 0, reaches the dip at 0.3 and is back at 0.8: the in clip sinks
        // by 2, the out clip rises by 2.
        Clip Sway(string name, float dip) => new Clip(name).MoveY(wake, (0, 0), (0.3f, dip), (0.8f, 0));

        return place.Animate(
            out _,
            Sway(LocationScrollController.kInAnimationName, -2),
            Sway(LocationScrollController.kOutAnimationName, 2)
        );
    }
}
