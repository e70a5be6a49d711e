namespace Game.UI;

/// <summary>The medal on an avatar that shows the player's place.</summary>
public sealed partial class GamePlayerAvatarFrameComponent : BehaviourComponent
{
    private ImageOverride _frameImage;
    private TextOverride _frameText;

    public void SetPlace(int place, AsyncSprite? placeBack)
    {
        _frameText.Text = place == 0 ? "" : $"{place}";
        _frameImage.AsyncSprite = placeBack;
    }
}
