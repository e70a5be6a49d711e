namespace Game.Tutorial;

/// <summary>The base of the actions that wait until a control is registered under their key, and then act on it.</summary>
public class TutorialWaitForExistKey(UILinkKey key) : TutorialAction
{
    public UILinkKey Key { get; } = key;

    public override bool Do()
    {
        if (_uiLinkStorageManager.HasKey(Key))
        {
            OnLinkAdded(_uiLinkStorageManager.GetComponent(Key));
            // An override may have completed the action already, which must then not complete again.
            return OnLinkExisted() && !IsComplete;
        }

        // Heard until the end: a control registered again under the key is acted on again.
        _uiLinkStorageManager.LINK_ADDED.Subscribe(WhileRunning, OnKeyLinked);
        return false;
    }

    /// <summary>Acts on the control that was registered.</summary>
    protected virtual void OnLinkAdded(Component? component) { }

    /// <summary>Decides whether the action is finished once its control is there; by default it completes.</summary>
    protected virtual bool OnLinkExisted()
    {
        Complete(true);
        return true;
    }

    private void OnKeyLinked(UILinkKey key, Component? component)
    {
        if (key != Key || IsComplete)
            return;

        OnLinkAdded(component);
        if (!IsComplete)
            OnLinkExisted();
    }
}
