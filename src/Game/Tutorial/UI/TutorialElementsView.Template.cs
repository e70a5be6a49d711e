namespace Game.Tutorial;

public partial class TutorialElementsView : ITemplated
{
    /// <summary>A layer over the screen that touches pass through, with a place for each pool's copies.</summary>
    public RectNode Template()
    {
        _tutorialCirclesPool = Pool("Circles", Circle, out var circles);
        _tutorialArrowsPool = Pool("Arrows", Arrow, out var arrows);
        _tutorialHandsPool = Pool("Hands", View<TutorialSlideArrowView>, out var hands);
        return Overlay(circles, arrows, hands).Untouchable();
    }

    private static ComponentPoolFactory Pool(string name, Func<Node> item, out RectNode content)
    {
        content = Overlay().Named(name);
        return content.Add(new ComponentPoolFactory(new Template($"Tutorial{name}Item", null, item), content));
    }

    /// <summary>A ring that pulses around an element.</summary>
    private static RectNode Circle()
    {
        var ring = Image("tutorial_spot").Size(200);
        return ring.Looping((clip, node) => clip.Scale(node, (0, 0.9f), (0.5f, 1.1f), (1, 0.9f)));
    }

    /// <summary>An arrow that bobs above an element and points down at it.</summary>
    private static RectNode Arrow()
    {
        var arrow = Image("tutorial_arrow").Size(96, 110);
        return arrow.Looping(
            (clip, node) => clip.MoveY(node, (0, 0), (0.4f, 24, Ease.InOutQuad), (0.8f, 0, Ease.InOutQuad))
        );
    }
}
