namespace Game.Tutorial;

/// <summary>The wait of the tutorial's and the guide's actions that wait for the game to reach a state.</summary>
internal static class PostTickWait
{
    /// <summary>
    /// Calls <paramref name="done"/> once, after the first tick at which <paramref name="isReady"/> holds, unless the
    /// scope ends first. With <paramref name="checkNow"/> it looks at once as well, so that a state already reached
    /// needs no tick.
    /// </summary>
    public static void Until(ITimer timer, Lifetime scope, Func<bool> isReady, Action done, bool checkNow = false)
    {
        bool isDone = false;
        timer.POST_TICK.Subscribe(scope, Check);
        if (checkNow)
            Check();

        void Check()
        {
            if (isDone || !isReady())
                return;

            isDone = true;
            done();
        }
    }
}
