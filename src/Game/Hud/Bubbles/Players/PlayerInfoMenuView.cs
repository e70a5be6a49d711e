namespace Game.UI.PopupMenu;

/// <summary>The bubble of a player, which hangs under the player's entry.</summary>
public sealed partial class PlayerInfoMenuView : BaseMenuView
{
    private ImageOverride _portrait;
    private GamePlayerAvatarFrameComponent _frame;
    private TtfTextOverride _name;
    private TextOverride _trophies;
    private TextOverride _stars;
    private TextOverride _units;

    public void SetData(PlayerInfoMenuEntity player)
    {
        (_name.Text, _portrait.AsyncSprite) = (player.PlayerName, player.PlayerAvatar);
        (_trophies.Text, _stars.Text, _units.Text) = (player.Trophies, player.Stars, player.Units);
        _frame.SetPlace(player.Place, player.PlaceBack);
    }
}
