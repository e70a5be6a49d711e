namespace Game.UI.PopupMenu;

/// <summary>A text bubble; a touch on any of them leaves them all open.</summary>
public partial class GeneralInfoMenuView : BaseGeneralInfoMenuView;
