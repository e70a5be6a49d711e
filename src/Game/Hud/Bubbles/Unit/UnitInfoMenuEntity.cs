namespace Game.UI.PopupMenu;

/// <summary>What the unit bubble shows. A price or a text that is null hides its part.</summary>
public sealed record UnitInfoMenuEntity
{
    public required string UnitNameText { get; init; }
    public required AsyncSprite? UnitAvatar { get; init; }
    public required int Rarity { get; init; }
    public required int Level { get; init; }
    public required int CardLevel { get; init; }
    public required UnitInfoMenuStatsEntity[] Stats { get; init; }
    public required UnitInfoMenuBuffEntity[] Buffs { get; init; }
    public required int? Price { get; init; }
    public required string? LockButtonText { get; init; }
    public required string? ChessChanceText { get; init; }
}
