namespace MVC.Modules.Audio;

/// <summary>The action manager that the game installs; the restart state reads its running actions to find stuck ones.</summary>
public class ExtendedActionManager : ActionManager;
