namespace Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Keeps the start value and jumps to the end value at the end.</summary>
    Step,
}
