namespace Art.Clips;

/// <summary>How a clip arrives at a key.</summary>
public enum Arrival
{
    /// <summary>Eases in and out.</summary>
    Smooth,

    /// <summary>Gathers speed all the way, as a blow or a fall does.</summary>
    Hard,

    /// <summary>Starts at full speed and slows, as a recoil or a leap does.</summary>
    Soft,
}

/// <summary>A pose that a clip reaches at a time, in seconds.</summary>
public readonly record struct Key(double Time, Pose Pose, Arrival Arrival = Arrival.Smooth);

/// <summary>A movement: a pose for every second of its length.</summary>
public sealed record Clip(double Length, Func<double, Pose> PoseAt, bool Loops = false)
{
    /// <summary>A clip that starts at rest, passes through the keys and ends on the last.</summary>
    public static Clip Through(params Key[] keys) => new(keys[^1].Time, time => Sample(keys, time));

    private static Pose Sample(Key[] keys, double time)
    {
        var from = new Key(0, Pose.Rest);
        foreach (var to in keys)
        {
            if (time <= to.Time)
            {
                var share = (time - from.Time) / (to.Time - from.Time);
                return Pose.Blend(from.Pose, to.Pose, (float)Ease(Math.Max(share, 0), to.Arrival));
            }

            from = to;
        }

        return from.Pose;
    }

    private static double Ease(double share, Arrival arrival) =>
        arrival switch
        {
            Arrival.Hard => share * share,
            Arrival.Soft => share * (2 - share),
            _ => share * share * (3 - 2 * share),
        };
}
