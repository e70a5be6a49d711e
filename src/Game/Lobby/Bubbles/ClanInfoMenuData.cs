namespace Game.UI.PopupMenu;

/// <summary>A clan member, and what may be done to it. The events carry the member's id.</summary>
public sealed class ClanInfoMenuData : MenuData
{
    public OneListener<int> ProfileClicked { get; } = new();
    public OneListener<int> PromoteClicked { get; } = new();
    public OneListener<int> DemoteClicked { get; } = new();

    public int PlayerId { get; init; }
    public bool IsProfileEnabled { get; init; }
    public bool IsPromoteEnabled { get; init; }
    public bool IsDemoteEnabled { get; init; }

    /// <summary>The member has the lowest rank, so demoting excludes it.</summary>
    public bool IsExclude { get; init; }

    /// <summary>In the interface's world space.</summary>
    public Vector2 Position { get; init; }
    public ClanInfoMenuArrowType ArrowType { get; init; }

    public void FireProfileClicked() => ProfileClicked.Invoke(PlayerId);

    public void FirePromoteClicked() => PromoteClicked.Invoke(PlayerId);

    public void FireDemoteClicked() => DemoteClicked.Invoke(PlayerId);
}
