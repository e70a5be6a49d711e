/*
 * Holds the finished texts and styling flags of one buff row.
 */
namespace Game.UI.PopupMenu;

public sealed record UnitInfoMenuBuffEntity(
    string Title,
    string Text,
    AsyncSprite? Icon,
    bool IsUltimate,
    bool IsBackEnabled
);
