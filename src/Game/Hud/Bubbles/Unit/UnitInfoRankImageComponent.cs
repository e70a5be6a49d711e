namespace Game.UI.PopupMenu;

/// <summary>The pips of a figure's level.</summary>
public sealed partial class UnitInfoRankImageComponent : BaseHudRankImageComponent;
