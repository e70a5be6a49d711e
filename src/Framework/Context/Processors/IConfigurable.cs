namespace MVC.Configurations;

/// <summary>Is configured after all links of its context exist and before any of them is initialized.</summary>
public interface IConfigurable
{
    void Config(IContext context);
}

/// <summary>Configuration in steps. An object that offers both forms is configured through this one only.</summary>
public interface IAsyncConfigurable
{
    IEnumerable ConfigAsync(IContext context);
}
