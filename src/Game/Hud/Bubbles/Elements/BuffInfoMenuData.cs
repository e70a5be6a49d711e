namespace Game.UI.PopupMenu;

public sealed class BuffInfoMenuData : BuffInfoBaseMenuData, INotificationLayerMenuData
{
    /// <summary>The element's tiers; at least one.</summary>
    public required ElementEffectInfo[] InfoList { get; init; }

    /// <summary>The level of the tier that is reached, or one that no tier has.</summary>
    public int ActiveLevel { get; init; }
    public Vector3 PositionDelta { get; init; }
    public bool IsNotificationLayer { get; init; }
}
