namespace Game.Managers;

/// <summary>The context in which the mediators of popup menus are created.</summary>
public sealed class MenuContext(IContext parent) : SubContext(parent);
