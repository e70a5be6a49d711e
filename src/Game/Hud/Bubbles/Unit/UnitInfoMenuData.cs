namespace Game.UI.PopupMenu;

/// <summary>The figure that the unit bubble shows. Whatever depends on the match has been worked out by the opener.</summary>
public sealed class UnitInfoMenuData : MenuData, INotificationLayerMenuData
{
    /// <summary>A unit on a board or in a report.</summary>
    public UnitInfoMenuData(
        ChessRecord record,
        Stats stats,
        UltimateInfo? ultimate,
        List<UnitInfoEffectData> effects,
        int unitId,
        Vector3 position,
        Point cell,
        bool sellEnabled,
        int cardLevel,
        UnitInfoMenuPositionDeltaType positionDelta,
        bool isNotificationLayer
    )
    {
        (Record, Stats, UltimateInfo, ElementEffects, UnitId, CardLevel) = (
            record,
            stats,
            ultimate,
            effects,
            unitId,
            cardLevel
        );
        (Position, PositionDeltaType, IsNotificationLayer) = (position, positionDelta, isNotificationLayer);
        (Cell, SellButtonEnabled) = (cell, sellEnabled);
    }

    /// <summary>A card of the market.</summary>
    public UnitInfoMenuData(
        ChessRecord record,
        Stats stats,
        UltimateInfo? ultimate,
        List<UnitInfoEffectData> effects,
        int unitId,
        int marketSlot,
        bool isLocked,
        Vector3 position,
        float chance,
        UnitInfoMenuLockCallback lockCallback,
        int cardLevel
    )
        : this(
            record,
            stats,
            ultimate,
            effects,
            unitId,
            position,
            Point.Zero,
            false,
            cardLevel,
            UnitInfoMenuPositionDeltaType.None,
            false
        ) => (MarketPosition, IsLocked, ChessChance, LockCallback) = (marketSlot, isLocked, chance, lockCallback);

    public ChessRecord Record { get; }
    public Stats Stats { get; }
    public UltimateInfo? UltimateInfo { get; }
    public List<UnitInfoEffectData> ElementEffects { get; }
    public int UnitId { get; }

    /// <summary>0 hides it.</summary>
    public int CardLevel { get; }

    /// <summary>What the bubble points at, in the interface's world space.</summary>
    public Vector3 Position { get; }
    public UnitInfoMenuPositionDeltaType PositionDeltaType { get; }
    public bool IsNotificationLayer { get; }

    public Point Cell { get; }
    public bool SellButtonEnabled { get; set; }

    /// <summary>A market card shows its chance and can be held.</summary>
    public bool IsMarketUnit => LockCallback is not null;
    public int MarketPosition { get; }
    public bool IsLocked { get; set; }

    /// <summary>In percent.</summary>
    public float ChessChance { get; }
    public UnitInfoMenuLockCallback? LockCallback { get; }
}
