using Game.Tutorial;

namespace Journeys.Tutorial;

/// <summary>Ways to arrange the guide for journeys that are about something else.</summary>
internal static class GuideSteps
{
    /// <summary>
    /// Counts the hints of the first missions as seen, as they are once a player has followed them: a journey that plays
    /// those missions for another reason then plays them without the hints' blocker.
    /// </summary>
    public static void HasSeenTheMissionHints(this Journey game)
    {
        var guide = game.Get<GuideManager>();
        foreach (
            var hint in new[]
            {
                typeof(GuideLockUnlockFigureStep),
                typeof(GuideInfoFigureStep),
                typeof(GuideEnemyLocationStep),
            }
        )
            guide.SaveStep(hint);
    }
}
