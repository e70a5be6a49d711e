namespace MVC.UI;

/// <summary>The context in which window mediators are created.</summary>
public sealed class WindowsContext(IContext parent) : SubContext(parent);
