/*
 * Starts a campaign match on request: the chapter and mission are looked up, the player's progress
 * is checked, the energy is spent, and the match is started in the callback given to
 * UnfinishedMissions.Begin. The mission is judged before the price is taken, so asking for one out
 * of reach costs no energy.
 */
using Protocol.Packets.Match;

namespace LocalServer.Matches;

/// <summary>Starts a mission for a player who has reached it and has the energy.</summary>
internal sealed class CampaignRequests(
    ServerContext context,
    MatchDirectory matches,
    Matchmaker matchmaker,
    Profiles profiles,
    KeptRewards keptRewards,
    UnfinishedMissions missions
)
{
    public void Register(RequestRouter router) => router.On<StartCampaign>(Start);

    private void Start(Account account, StartCampaign request)
    {
        // Ids count from 1 and the lists from 0: id 1 reads element 0, and id 0 gives index -1,
        // which yields null instead of throwing.
        var chapter = context.Configuration.Info.Campaign.Chapters.ElementAtOrDefault(request.ChapterID - 1);
        var mission = chapter?.Missions.ElementAtOrDefault(request.MissionID - 1);
        var progress = account.Profile.Own;
        var isReached =
            request.ChapterID < progress.ChapterID
            || (request.ChapterID == progress.ChapterID && mission?.RequiredMissionID <= progress.MissionID);
        // TryFree stands last because it can change the account's status, which an unavailable
        // mission must not do.
        Refusal.Unless(
            chapter is not null && mission is not null && isReached && MatchDirectory.TryFree(account),
            ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE
        );

        var price = context.Configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN");
        Refusal.Unless(profiles.TrySpendEnergy(account, price), ErrorType.CAMPAIGN_NOT_ENOUGH_ENERGY);

        missions.Begin(
            account,
            chapter.ChapterID,
            mission.MissionID,
            price,
            () =>
            {
                // A player left in the search could be seated in a second match.
                matchmaker.Remove(account);
                matches.Start(new CampaignMatch(context, profiles, keptRewards, missions, account, chapter, mission));

                // The client counts its energy from the time at which it is full again.
                account.Send(Profiles.InfoOf(account));
            }
        );
    }
}
