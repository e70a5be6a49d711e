namespace Game.Managers;

/// <summary>The game's two window layers. Popups come first, so that closing everything closes them first.</summary>
public sealed class WindowsLayerConfiguration : WindowsLayerConfigurationBase
{
    public override void Config(IContext context)
    {
        Map(WindowType.POPUP, GetLayer(UILayer.POPUP));
        Map(WindowType.WINDOW, GetLayer(UILayer.WINDOWS));
    }
}
