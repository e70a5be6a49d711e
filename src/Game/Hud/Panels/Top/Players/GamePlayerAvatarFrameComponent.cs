namespace Game.UI;

/// <summary>The medal on an avatar that shows the player's place.</summary>
public sealed class GamePlayerAvatarFrameComponent : BehaviourComponent
{
    private ImageOverride _frameImage;
    private TextOverride _frameText;

    public static RectNode Template(float width = 38) =>
        View<GamePlayerAvatarFrameComponent>(view =>
            Image(out view._frameImage)
                .Size(width, width * 1.14f)
                .Holding(Label(out view._frameText, Styles.Tag with { Size = width * 0.6f }))
        );

    public void SetPlace(int place, AsyncSprite? placeBack)
    {
        _frameText.Text = place == 0 ? "" : $"{place}";
        _frameImage.AsyncSprite = placeBack;
    }
}
