namespace Game.Managers;

/// <summary>A counter that fills at a steady rate, known only by how long it still takes to be full.</summary>
internal readonly record struct Refill(int Limit, float PerHour, double SecondsToFull)
{
    public int Count =>
        SecondsToFull < 0 ? Limit : Limit - 1 - (int)(SecondsToFull * PerHour / DateUtils.SECONDS_IN_HOUR);

    public double SecondsToNext =>
        SecondsToFull < 0 ? 0 : SecondsToFull % ((double)DateUtils.SECONDS_IN_HOUR / PerHour);
}
