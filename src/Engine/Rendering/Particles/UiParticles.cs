using System.Numerics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Shows the glyphs of the <see cref="ParticleSystem"/> on its node as part of a canvas, seen along z. The emitters' lengths
/// are then canvas pixels.
/// </summary>
public sealed class UiParticles : Graphic
{
    private static readonly Sprite[] Glyphs =
    [
        .. Enum.GetValues<ParticleGlyph>()
            .Select(glyph => Sprite.FromImage($"particle_{glyph}", ParticleAtlas.ImageOf(glyph))),
    ];

    public UiParticles() => RaycastTarget = false;

    /// <summary>The template word: a point that emits whenever it becomes active.</summary>
    public static RectNode Create(params Emitter[] emitters) =>
        new RectNode("Particles").Size(0).With(new ParticleSystem { Emitters = emitters }).With<UiParticles>();

    protected override void Draw(Painter painter)
    {
        var toLocal = Node.WorldToLocal;
        float scale = toLocal.Y.AsVector3().Length();
        foreach (var stream in Node.Require<ParticleSystem>().Streams)
        {
            var emitter = stream.Emitter;
            painter.Additive = emitter.Additive > 0.5f;
            for (int i = 0; i < stream.Count; i++)
            {
                var particle = stream[i];
                var heading = Vector3.TransformNormal(particle.Velocity, toLocal);
                float angle =
                    emitter.Facing == ParticleFacing.Velocity ? MathF.Atan2(-heading.X, heading.Y) : particle.Rotation;
                painter.Sprite(
                    Glyphs[(int)emitter.Glyph],
                    Vector3.Transform(particle.Position, toLocal).XY(),
                    new Vector2(1, emitter.Stretch) * (particle.Size * scale),
                    float.RadiansToDegrees(angle),
                    particle.Color * Color
                );
            }
        }
    }
}
