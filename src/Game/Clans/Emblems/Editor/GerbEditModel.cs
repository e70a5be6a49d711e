/*
 * Joins an emblem's sprites with the part and index they stand for, so that a clicked choice
 * carries what ClanGerbWindowModel needs to apply it.
 */
namespace Game.UI.Windows;

/// <summary>One choice in the emblem editor.</summary>
public sealed class GerbEditModel : GerbModel
{
    public required GerbEditType Type { get; init; }
    public required int Index { get; init; }
    public AsyncSprite? Select { get; init; }
    public bool IsSelected { get; set; }

    public bool IsBackEnabled => Type != GerbEditType.Frame;

    public bool IsIconEnabled => Type == GerbEditType.Icon;
}
