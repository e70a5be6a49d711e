namespace Game.UI.PopupMenu;

/// <summary>How far the bubble keeps from the point, so as not to cover the thing that it describes.</summary>
public enum UnitInfoMenuPositionDeltaType
{
    None,
    MatchReport,
    Battle,
}
