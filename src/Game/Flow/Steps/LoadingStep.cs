namespace Game.Managers.States;

/// <summary>One of the steps that load the game side by side after the login.</summary>
public abstract class LoadingStep : ActionBase
{
    protected void Finish()
    {
        Log.Info(Channel.Initialization, $"{GetType().FullName} Complete");
        Complete(true);
    }
}
