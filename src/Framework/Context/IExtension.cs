namespace Context;

/// <summary>Installs further items into a context, once, when that context initializes.</summary>
public interface IExtension
{
    void Extend(IContext context);
}
