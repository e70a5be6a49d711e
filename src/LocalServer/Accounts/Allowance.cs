namespace LocalServer.Accounts;

/// <summary>
/// An amount that refills with time, like energy. All that is kept of it is the time at which it is full again, from
/// which the client derives the same count.
/// </summary>
internal sealed class Allowance(int limit, int perHour)
{
    public int Limit => limit;

    public int Count(DateTime fullAt, DateTime now) =>
        Math.Clamp(limit - (int)Math.Ceiling((fullAt - now) / TimeFor(1)), 0, limit);

    /// <returns>The new time at which it is full.</returns>
    public DateTime Spend(int count, DateTime fullAt, DateTime now) => (fullAt > now ? fullAt : now) + TimeFor(count);

    /// <returns>The new time at which it is full, which is never before now.</returns>
    public DateTime Refund(int count, DateTime fullAt, DateTime now)
    {
        var earlier = fullAt - TimeFor(count);
        return earlier > now ? earlier : now;
    }

    private TimeSpan TimeFor(int count) => TimeSpan.FromHours(count) / perHour;
}
