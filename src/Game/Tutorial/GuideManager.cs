namespace Game.Tutorial;

/// <summary>Hears of the moments at which an idle or new player could be guided. It has no steps to run.</summary>
public sealed class GuideManager : Manager
{
    public void TryToRunCampaignSteps(MatchSnapshot match) { }

    public void TryToScheduleInaction() { }

    public void UnscheduleInaction() { }
}
