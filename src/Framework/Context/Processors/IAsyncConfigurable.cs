namespace MVC.Configurations;

/// <summary>Configuration in steps. An object that offers both forms is configured through this one only.</summary>
public interface IAsyncConfigurable
{
    IEnumerable ConfigAsync(IContext context);
}
