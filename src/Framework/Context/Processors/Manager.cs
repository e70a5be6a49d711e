using Utils;

namespace Managers;

/// <summary>
/// The base of the game's managers, which live until their context is disposed. What a manager hears for all its life
/// subscribes with <see cref="WhileAlive"/>, which ends when its context lets it go.
/// </summary>
public class Manager : IBehaviour
{
    private readonly SerialLifetime _alive = new();

    /// <summary>Ends when the context lets the manager go, just before it is disposed.</summary>
    protected Lifetime WhileAlive => _alive.Current;

    public override void Dispose() { }

    internal void EndLife() => _alive.End();
}
