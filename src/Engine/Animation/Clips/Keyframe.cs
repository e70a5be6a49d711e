namespace Engine.Animation;

/// <summary>A value at a moment of a clip, written as a tuple. The easing shapes the way from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value, Ease.InOutSine);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
