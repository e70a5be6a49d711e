namespace MVC.Configurations;

/// <summary>Is configured after all links of its context exist and before any of them is initialized.</summary>
public interface IConfigurable
{
    void Config(IContext context);
}
