namespace Game.UI.Windows;

/// <summary>One of the figures that a player ended with.</summary>
public sealed class MatchReportUnitModel : Observable
{
    public int Id { get; init; }

    public int Level { get; init; }

    public int CardLevel { get; init; }

    public int PlayerId { get; init; }

    public UniquenessType Uniqueness { get; init; }

    public AsyncSprite? AvatarImage { get; init; }

    public AsyncSprite? RankImage { get; init; }
}
