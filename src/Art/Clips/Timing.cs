namespace Art.Clips;

/// <summary>The moments, in seconds, on which the clips and the fight's rules agree.</summary>
public static class Timing
{
    /// <summary>When an attack lands or its missile leaves.</summary>
    public const double Blow = 0.4;
    public const double Attack = 0.8;

    /// <summary>When an ultimate takes effect.</summary>
    public const double Release = 0.5;
    public const double Ultimate = 1;

    /// <summary>How long a figure is in the air between two cells.</summary>
    public const double Jump = 0.4;

    /// <summary>The last stretch of a clip, which the player spends fading to idle. A death never plays it.</summary>
    public const double Fade = 0.2;
}
