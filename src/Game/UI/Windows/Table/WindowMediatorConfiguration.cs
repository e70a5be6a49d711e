namespace Game.Managers;

/// <summary>Fills the window table with the windows that the features have put into the catalog.</summary>
public sealed class WindowMediatorConfiguration : WindowMediatorConfigurationBase, IAsyncConfigurable
{
    public override void Config(IContext context) => Catalog.Of(context).MapWindows(this);

    public IEnumerable ConfigAsync(IContext context)
    {
        Config(context);
        yield return true;
    }
}
