namespace Game.Tutorial;

/// <summary>The wait of the tutorial's and the guide's waiting actions: some seconds of game time.</summary>
internal static class GameTimeWait
{
    /// <summary>Calls <paramref name="done"/> once, on the first tick past the deadline, unless the scope ends first.</summary>
    public static void Start(ITimer timer, Lifetime scope, float seconds, Action done)
    {
        float endTime = Time.Now + seconds;
        bool isDone = false;
        timer.TICK.Subscribe(
            scope,
            () =>
            {
                if (isDone || Time.Now <= endTime)
                    return;

                isDone = true;
                done();
            }
        );
    }
}
