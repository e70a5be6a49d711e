namespace Game.Tutorial;

/// <summary>Shows or hides the blocker.</summary>
public sealed class GuideShowHideBlockerAction(bool isShow) : GuideAction
{
    private readonly bool _isShow = isShow;

    public override bool Do() => throw new NotImplementedException();
}
