namespace Game.UI.Components;

/// <summary>
/// A view component that hears its own controls only while it is enabled: what <see cref="Listen"/> subscribes ends
/// when the component is disabled.
/// </summary>
public abstract class ListeningComponent : BehaviourComponent
{
    /// <summary>Wires the component's controls, for as long as it stays enabled.</summary>
    protected abstract void Listen(Lifetime whileEnabled);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(WhileEnabled);
    }
}
