using System.Numerics;

namespace Engine.Animation;

/// <summary>The keys of one channel in one clip.</summary>
/// <param name="Combine">For keys that are relative to the channel's resting value: (rest, key) to value.</param>
internal sealed record Track(Channel Channel, Keyframe<Vector4>[] Keys, Func<Vector4, Vector4, Vector4>? Combine)
{
    public Vector4 Sample(float time, Vector4 rest) => Combine?.Invoke(rest, KeyAt(time)) ?? KeyAt(time);

    private Vector4 KeyAt(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;

        for (int i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
