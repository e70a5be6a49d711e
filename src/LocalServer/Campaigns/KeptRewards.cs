using Protocol.Packets.Player;

namespace LocalServer.Campaigns;

/// <summary>
/// Rewards that the client shows in a window of their own: they are stored at once, but credited only when the
/// player collects them. The client keeps one of each type, so the oldest of each type is the one it is shown, and
/// the next of that type is sent once that one is collected.
/// </summary>
internal sealed class KeptRewards(AccountStore store, Profiles profiles)
{
    public void Register(RequestRouter router) => router.On<GetReward>(Collect);

    /// <summary>Stores the rewards with whatever else of the profile has changed, and tells the client of them.</summary>
    public void Keep(Account account, IEnumerable<KeptReward> rewards)
    {
        var kept = account.Profile.KeptRewards;
        var shown = kept.Select(reward => reward.Type).ToHashSet();
        List<KeptReward> told = [];
        foreach (var reward in rewards)
        {
            kept.Add(reward);
            if (shown.Add(reward.Type))
                told.Add(reward);
        }
        store.Save(account);
        told.ForEach(reward => account.Send(Packet(reward)));
    }

    /// <summary>Tells a client that has just logged in, which may have never heard of them or lost them, what waits.</summary>
    public static void SendWaiting(Account account)
    {
        foreach (var reward in account.Profile.KeptRewards.DistinctBy(reward => reward.Type))
            account.Send(Packet(reward));
    }

    private void Collect(Account account, GetReward request)
    {
        var kept = account.Profile.KeptRewards;
        if (kept.Find(reward => reward.Type == request.Type) is not { } reward)
            return;

        kept.Remove(reward);
        profiles.Credit(account, reward.Items);
        Profiles.TellEnergy(account, reward.Items);
        if (kept.Find(other => other.Type == request.Type) is { } next)
            account.Send(Packet(next));
    }

    private static Reward Packet(KeptReward reward) =>
        new()
        {
            Type = reward.Type,
            Items = reward.Items,
            Param1 = reward.Param1,
            Param2 = reward.Param2,
        };
}
