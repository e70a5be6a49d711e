using Engine;

namespace Core;

/// <summary>The base of the client's view components: it releases their resources once, when they are destroyed.</summary>
public class BehaviourComponent : Component
{
    /// <summary>A subclass that releases earlier sets this, so that destruction does not release again.</summary>
    protected bool _released;

    protected virtual void OnReleaseResources() { }

    protected override void OnDestroy()
    {
        if (!_released)
            OnReleaseResources();
        _released = true;
    }
}
