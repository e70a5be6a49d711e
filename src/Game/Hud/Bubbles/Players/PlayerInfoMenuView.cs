namespace Game.UI.PopupMenu;

/// <summary>
/// The bubble of a player, which hangs under the player's entry. Its arrow sits towards the bubble's left end under the
/// own entry, which is the first of the list, and towards its right end under the others, so that the bubble opens
/// towards the middle of the screen; a right-to-left list turns both about.
/// </summary>
public sealed partial class PlayerInfoMenuView : BaseMenuView
{
    private readonly List<BubbleArrow<ArrowKind>> _arrows = [];
    private readonly Vector2 _arrowPosDefault = new(130, 0);
    private readonly Vector2 _arrowPosOwnPlayer = new(-150, 0);

    private ImageOverride _portrait;
    private GamePlayerAvatarFrameComponent _frame;
    private TtfTextOverride _name;
    private ComponentPoolFactory _rows;

    private enum ArrowKind
    {
        Top,
    }

    public void SetData(PlayerInfoMenuEntity player)
    {
        var position = player.IsOwnPlayer ? _arrowPosOwnPlayer : _arrowPosDefault;
        if (player.IsRtl)
            position.X = -position.X;
        var arrow = (RectNode)_arrows[0].Arrow;
        arrow.SetActive(true);
        arrow.AnchoredPosition = position;
        Layout.Flush();
        RectNode.Pivot = new Vector2(0.5f + position.X / RectNode.Rect.Width, 1);

        (_name.Text, _portrait.AsyncSprite) = (player.PlayerName, player.PlayerAvatar);
        _frame.SetPlace(player.Place, player.PlaceBack);
        _rows.Refill(player.Items, (PlayerInfoMenuItemView row, PlayerInfoMenuItemEntity item) => row.SetData(item));
    }

    /// <summary>Gives the rows back to the pool.</summary>
    public void Clear()
    {
        _rows.PutInstancesToPool();
        _rows.HideUnusedInstances();
    }
}
