namespace Injection;

/// <summary>Fills the marked members of existing objects.</summary>
public interface IInject
{
    void Inject(object? target);

    /// <summary>
    /// Readies the filling of an object of the target's class ahead, without filling the target: the class's marked
    /// members are looked up, and the runtime makes their setters, which it does on first use.
    /// </summary>
    void Warm(object target) { }
}
