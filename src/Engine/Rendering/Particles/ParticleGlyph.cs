namespace Engine.Rendering;

/// <summary>The white shapes that flat particles are made of. Those that point, point up.</summary>
public enum ParticleGlyph
{
    /// <summary>A soft spot of light.</summary>
    Glow,
    Disc,
    Ring,

    /// <summary>A ring that is sharp outside and fades inwards.</summary>
    Shockwave,

    /// <summary>A glint with four rays.</summary>
    Sparkle,
    Star,

    /// <summary>A slim lozenge, for sparks, rain and rays.</summary>
    Streak,
    Smoke,
    Flame,
    Leaf,
    Plus,
    Square,
    Snowflake,

    /// <summary>A crescent, for the sweep of a blade.</summary>
    Slash,

    /// <summary>A jagged impact flash.</summary>
    Burst,

    /// <summary>A column of light that fades upwards.</summary>
    Beam,
}
