namespace Game.Tutorial;

/// <summary>The base of the actions that wait until a control is registered under their key, and then act on it.</summary>
public class TutorialWaitForExistKey(UILinkKey key) : TutorialAction
{
    public UILinkKey Key { get; } = key;

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Acts on the control that was registered.</summary>
    protected virtual void OnLinkAdded(Component? component) { }

    /// <summary>Decides whether the action is finished once its control is there; by default it completes.</summary>
    protected virtual bool OnLinkExisted()
    {
        Complete(true);
        return true;
    }
}
