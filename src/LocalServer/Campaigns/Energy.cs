namespace LocalServer.Campaigns;

/// <summary>
/// The energy that missions cost. Below its limit it refills with time and is kept as the time at which it is full;
/// what is won beyond the limit is kept as a count, as the client keeps it, and the clock starts again once that has
/// been spent below the limit.
/// </summary>
internal sealed class Energy(int limit, int perHour)
{
    private readonly Allowance _allowance = new(limit, perHour);

    public int Count(Profile profile, DateTime now) =>
        profile.EnergyStock >= limit ? profile.EnergyStock : _allowance.Count(profile.Own.EnergyResetTime, now);

    public bool TrySpend(Profile profile, int count, DateTime now)
    {
        var held = Count(profile, now);
        if (held < count)
            return false;

        if (profile.EnergyStock < limit)
            profile.Own.EnergyResetTime = _allowance.Spend(count, profile.Own.EnergyResetTime, now);
        else if (held - count < limit)
            profile.Own.EnergyResetTime = _allowance.Spend(limit - (held - count), now, now);
        profile.EnergyStock = held - count >= limit ? held - count : 0;
        return true;
    }

    public void Gain(Profile profile, int count, DateTime now)
    {
        var held = Count(profile, now) + count;
        if (held >= limit)
        {
            profile.EnergyStock = held;
            profile.Own.EnergyResetTime = now;
        }
        else
        {
            profile.Own.EnergyResetTime = _allowance.Refund(count, profile.Own.EnergyResetTime, now);
        }
    }
}
