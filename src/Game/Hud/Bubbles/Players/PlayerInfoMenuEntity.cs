/*
 * Carries a player's finished display values from PlayerInfoMenuMediator to
 * PlayerInfoMenuView.SetData in one immutable snapshot.
 */
namespace Game.UI.PopupMenu;

public sealed record PlayerInfoMenuEntity(
    IReadOnlyList<PlayerInfoMenuItemEntity> Items,
    string PlayerName,
    AsyncSprite? PlayerAvatar,
    bool IsOwnPlayer,
    bool IsRtl,
    int Place,
    AsyncSprite? PlaceBack
);
