using Engine;
using Utils;

namespace Core;

/// <summary>
/// The base of the client's view components: it releases their resources once, when they are destroyed, and gives them
/// <see cref="WhileEnabled"/> for what they hear of their own controls.
/// </summary>
public class BehaviourComponent : Component
{
    private readonly SerialLifetime _whileEnabled = new();

    /// <summary>A subclass that releases earlier sets this, so that destruction does not release again.</summary>
    protected bool _released;

    /// <summary>Ends when the component is disabled; an override of <see cref="OnDisable"/> calls the base.</summary>
    protected Lifetime WhileEnabled => _whileEnabled.Current;

    protected virtual void OnReleaseResources() { }

    protected override void OnDisable() => _whileEnabled.End();

    protected override void OnDestroy()
    {
        if (!_released)
            OnReleaseResources();
        _released = true;
    }
}
