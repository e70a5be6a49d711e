namespace Game.UI.PopupMenu;

/// <summary>The bubble in which screens explain themselves.</summary>
public sealed class GeneralInfoMenuMediator : BaseGeneralInfoMenuMediator<GeneralInfoMenuView>;
