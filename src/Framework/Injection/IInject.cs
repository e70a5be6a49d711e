namespace Injection;

/// <summary>Fills the marked members of existing objects.</summary>
public interface IInject
{
    void Inject(object? target);
}
