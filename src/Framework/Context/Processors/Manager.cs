namespace Managers;

/// <summary>The base of the game's managers, which live until their context is disposed.</summary>
public class Manager : IBehaviour
{
    public override void Dispose() { }
}
