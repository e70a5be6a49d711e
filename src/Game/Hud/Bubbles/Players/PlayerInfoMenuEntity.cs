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
