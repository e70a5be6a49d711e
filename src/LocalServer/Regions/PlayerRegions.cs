using Protocol.Packets.Account;

namespace LocalServer.Regions;

/// <summary>Places a player in the region that their device's clock suggests, the first time it is told.</summary>
internal sealed class PlayerRegions(WorldRegions regions, AccountStore store)
{
    /// <summary>Far beyond any offset of a real clock, in minutes.</summary>
    private const int OffsetLimit = 24 * 60;

    public void Register(RequestRouter router) => router.On<SetTimeZone>(Place);

    private void Place(Account account, SetTimeZone request)
    {
        // Compared without Math.Abs, which has no answer for the lowest int.
        if (regions.Contains(account.Profile.Region) || request.TimeOffset is < -OffsetLimit or > OffsetLimit)
            return;

        account.Profile.Region = regions.ForOffset(request.TimeOffset);
        store.Save(account);
    }
}
