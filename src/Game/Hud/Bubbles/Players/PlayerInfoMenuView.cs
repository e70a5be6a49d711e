namespace Game.UI.PopupMenu;

public sealed record PlayerInfoMenuEntity(
    string PlayerName,
    AsyncSprite? PlayerAvatar,
    int Place,
    AsyncSprite? PlaceBack,
    string Trophies,
    string Stars,
    string Units
);

/// <summary>The bubble of a player, which hangs under the player's entry.</summary>
public sealed class PlayerInfoMenuView : BaseMenuView
{
    private ImageOverride _portrait;
    private GamePlayerAvatarFrameComponent _frame;
    private TtfTextOverride _name;
    private TextOverride _trophies;
    private TextOverride _stars;
    private TextOverride _units;

    public static Node Template() =>
        View<PlayerInfoMenuView>(view =>
            Bubble(
                Align.Top,
                width: 600,
                Row(
                    spacing: 20,
                    Avatar(out view._portrait, 112).Holding(GamePlayerAvatarFrameComponent.Template(44).Ref(out view._frame).Floating().At(Align.BottomRight, 6, -4)),
                    Label(out view._name, Styles.Heading).MaxWidth(400)
                ),
                Inset(Row(36, Amount("icon_cup", out view._trophies), Amount("icon_star", out view._stars), Amount("icon_helm", out view._units))).FillWidth()
            )
        );

    public void SetData(PlayerInfoMenuEntity player)
    {
        (_name.Text, _portrait.AsyncSprite) = (player.PlayerName, player.PlayerAvatar);
        (_trophies.Text, _stars.Text, _units.Text) = (player.Trophies, player.Stars, player.Units);
        _frame.SetPlace(player.Place, player.PlaceBack);
    }
}
