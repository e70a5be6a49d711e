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

    /// <summary>Stores the reward with whatever else of the profile has changed, and tells the client.</summary>
    public void Keep(Account account, KeptReward reward)
    {
        var kept = account.Profile.KeptRewards;
        var isFirstOfType = !kept.Exists(other => other.Type == reward.Type);
        kept.Add(reward);
        store.Save(account);
        if (isFirstOfType)
            account.Send(Packet(reward));
    }

    /// <summary>What the client must be told again after its login, since it forgets its kept rewards on a restart.</summary>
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
