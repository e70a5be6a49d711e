namespace Art.Effects;

/// <summary>
/// The few emitters that all effects are made of. The board is bright, so they paint solid shapes that shrink away,
/// and add only a little light.
/// </summary>
internal static class Emitters
{
    public const float Cell = 1.95f;

    /// <summary>Where a blow is seen to land: chest high, and far enough towards the camera to clear the body.</summary>
    public static readonly Vector3 Chest = new(0, 1.45f, -.7f);

    private static readonly Vector3 Floor = new(0, .12f, 0);
    private static readonly float[] Pop = [.3f, 1, .9f, .7f, 0];
    private static readonly float[] FadeLate = [1, 1, .8f, 0];

    /// <summary>The jagged instant of a hit.</summary>
    public static Emitter Flash(Paint paint, float size) =>
        new()
        {
            Burst = 1,
            Life = .2f,
            Offset = Chest,
            Size = size,
            SizeOverLife = [.4f, 1, .9f, .3f],
            Rotation = (0, 360),
            Glyph = ParticleGlyph.Burst,
            ColorOverLife = [Color.White, paint.ToColor(), paint.ToColor()],
        };

    public static Emitter Halo(Paint paint, float size, float life = .4f) =>
        new()
        {
            Burst = 1,
            Life = life,
            Offset = Chest,
            Size = size,
            SizeOverLife = [.6f, 1, 1],
            AlphaOverLife = [.9f, .7f, 0],
            Colors = Tints(paint),
            Additive = .4f,
        };

    /// <summary>A ring running out along the ground, to a width of so many cells.</summary>
    public static Emitter Wave(Paint paint, float cells, float life = .5f) =>
        new()
        {
            Burst = 1,
            Life = life,
            Offset = Floor,
            Size = cells * Cell,
            SizeOverLife = [.15f, .65f, .9f, 1],
            AlphaOverLife = FadeLate,
            Colors = Tints(paint),
            Glyph = ParticleGlyph.Shockwave,
            Facing = ParticleFacing.Ground,
        };

    public static Emitter Sparks(int count, float speed, params Paint[] paints) =>
        new()
        {
            Burst = count,
            Life = (.25f, .42f),
            Offset = Chest,
            Speed = (speed * .6f, speed),
            Drag = 5,
            Size = (.26f, .38f),
            Stretch = 2,
            SizeOverLife = [1, .9f, 0],
            Colors = Tints(paints),
            Glyph = ParticleGlyph.Streak,
            Facing = ParticleFacing.Velocity,
        };

    /// <summary>Shapes flung up that tumble back down.</summary>
    public static Emitter Confetti(ParticleGlyph glyph, int count, params Paint[] paints) =>
        new()
        {
            Burst = count,
            Life = (.45f, .7f),
            Offset = Chest,
            Shape = EmitterShape.Dome,
            Speed = (3, 6),
            Drag = 2.5f,
            Gravity = 6,
            Size = (.35f, .55f),
            SizeOverLife = [1, 1, .8f, 0],
            Rotation = (0, 360),
            Spin = (-300, 300),
            Colors = Tints(paints),
            Glyph = glyph,
        };

    /// <summary>Billows rolling out from the feet, to a radius of about <paramref name="reach"/>.</summary>
    public static Emitter Puffs(int count, float reach, params Paint[] paints) =>
        new()
        {
            Burst = count,
            Life = (.45f, .7f),
            Offset = new(0, .4f, 0),
            Shape = EmitterShape.Circle,
            Radius = reach * .3f,
            Speed = (reach * 3, reach * 4.2f),
            Drag = 5,
            Gravity = -1.6f,
            Size = (.7f, 1.1f),
            SizeOverLife = Pop,
            Rotation = (-30, 30),
            Colors = Tints(paints),
            Glyph = ParticleGlyph.Smoke,
        };

    /// <summary>Shapes floating up out of a patch of ground for a while.</summary>
    public static Emitter Rising(ParticleGlyph glyph, float rate, float radius, params Paint[] paints) =>
        new()
        {
            Rate = rate,
            Duration = .6f,
            Life = (.55f, .8f),
            Offset = new(0, .4f, -.2f),
            Shape = EmitterShape.Cone,
            Radius = radius,
            Speed = (2, 3.4f),
            Size = (.4f, .62f),
            SizeOverLife = Pop,
            Colors = Tints(paints),
            Glyph = glyph,
        };

    /// <summary>Tongues of fire standing in a ring.</summary>
    public static Emitter Flames(float rate, float radius, Paint outer, Paint core) =>
        Rising(ParticleGlyph.Flame, rate, radius, Palette.White, Palette.White.Mix(outer, .55)) with
        {
            Shape = EmitterShape.Circle,
            Speed = 0,
            Velocity = new(0, 1.4f, 0),
            Life = (.4f, .6f),
            Size = (.7f, 1.15f),
            Stretch = 1.25f,
            ColorOverLife = Tints(core, core.Mix(outer, .7), outer),
        };

    /// <summary>A column of light standing on the cell.</summary>
    public static Emitter Beam(Paint paint, float width, float height, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Offset = new(0, 0, -.6f),
            Size = width,
            Stretch = height / width,
            SizeOverLife = [.5f, 1, 1, .9f],
            AlphaOverLife = [.9f, .85f, .6f, 0],
            Colors = Tints(paint),
            Additive = .35f,
            Glyph = ParticleGlyph.Beam,
            Facing = ParticleFacing.Upright,
        };

    /// <summary>The sweep of a blade across the target.</summary>
    public static Emitter Cut(Paint paint, float size, float degrees) =>
        Flash(paint, size) with
        {
            Life = .28f,
            Glyph = ParticleGlyph.Slash,
            Rotation = degrees,
            Spin = -160,
            SizeOverLife = [.6f, 1, 1.05f],
            AlphaOverLife = FadeLate,
        };

    /// <summary>What a missile leaves behind it.</summary>
    public static Emitter Trail(ParticleGlyph glyph, float size, params Paint[] overLife) =>
        new()
        {
            Loop = true,
            WorldSpace = true,
            Rate = 60,
            Life = (.18f, .3f),
            Radius = size * .2f,
            Speed = (0, .6f),
            Size = (size * .7f, size),
            SizeOverLife = [1, .65f, 0],
            Rotation = (0, 360),
            ColorOverLife = Tints(overLife),
            Glyph = glyph,
        };

    /// <summary>One solid that springs up, stays, and shrinks away.</summary>
    public static Emitter Sprout(Mesh mesh, float life) =>
        new()
        {
            Burst = 1,
            Life = life,
            Mesh = mesh,
            SizeOverLife = [0, 1.15f, 1, 1, 1, 1, 1, 1, .9f, 0],
        };

    /// <summary>Solids thrown up from the ground.</summary>
    public static Emitter Debris(Mesh mesh, int count, float radius) =>
        new()
        {
            Burst = count,
            Life = (.55f, .75f),
            Shape = EmitterShape.Cone,
            Radius = radius,
            Spread = 38,
            Speed = (5, 8),
            Gravity = 20,
            Size = (.7f, 1.2f),
            SizeOverLife = [1, 1, 1, 0],
            Spin = (200, 500),
            SpinAxis = Vector3.Zero,
            Mesh = mesh,
        };

    public static Emitter Breeze(ParticleGlyph glyph, Paint paint) =>
        Confetti(glyph, 0, paint) with
        {
            Loop = true,
            Rate = .9f,
            Life = (4, 6),
            Shape = EmitterShape.Box,
            Box = new(12, 1, 16),
            Offset = new(-2, 3, 0),
            Speed = 0,
            Velocity = new(.9f, -.4f, -.2f),
            Drag = 0,
            Gravity = 0,
            Size = (.2f, .3f),
            SizeOverLife = [0, 1, 1, 1, 0],
            Spin = (-90, 90),
        };

    public static Emitter After(this Emitter emitter, float seconds) => emitter with { Delay = seconds };

    /// <summary>Keeps a steady emitter flowing for as long as the effect is shown.</summary>
    public static Emitter Looping(this Emitter emitter) => emitter with { Loop = true };

    public static Color[] Tints(params Paint[] paints) => Array.ConvertAll(paints, paint => paint.ToColor());
}
