namespace Game.Tutorial;

/// <summary>An action whose tweens are killed, without completing, when it is disposed.</summary>
public class TutorialTweenAction : TutorialAction
{
    public override void Dispose()
    {
        base.Dispose();
        Tweens.Kill(this);
    }
}
