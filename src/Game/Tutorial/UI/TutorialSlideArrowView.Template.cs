namespace Game.Tutorial;

public partial class TutorialSlideArrowView : ITemplated
{
    /// <summary>The finger's tip lies this far from the picture's centre, for a hand that comes from the right.</summary>
    private static readonly Vector2 Tip = new(46, -76);

    /// <summary>The hand, open, with the touch spot and the trail hidden until the finger comes down.</summary>
    public RectNode Template()
    {
        _animationSprites = ["tutorial_hand_open", "tutorial_hand_press"];
        _arrowDirectionData =
        [
            new(TutorialSlideArrowDirectionType.Left, new Vector3(-1, 1, 1), new Vector2(-Tip.X, Tip.Y)),
            new(TutorialSlideArrowDirectionType.Right, Vector3.One, Tip),
        ];
        var trail = Image("decor_glow").Size(150).Tint(Palette.Gold.WithAlpha(0.6f)).Named("Trail").Hidden();
        var spot = Image("tutorial_spot").Size(160).Scaled(0).Named("Spot").Hidden();
        var hand = Image(out _arrow, _animationSprites[0]).Size(170, 200).Offset(Tip.X, Tip.Y);
        _spot = spot;
        _arrowTrail = trail;
        return Stack(trail, spot, hand).Size(0).Untouchable();
    }
}
