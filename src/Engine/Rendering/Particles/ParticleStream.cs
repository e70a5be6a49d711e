/*
 * Turns an emitter's settings into births at exact times, and each birth into a drawable particle
 * on request. The system calls Restart, then at each step moves its Elapsed on, calls Emit while
 * it is emitting, and then DropDead. Emit finds due births through NextBurst and NextFlow, and
 * Bear rolls a particle's fixed traits into a Seedling. The indexer works out the particle's
 * present state from that Seedling and Elapsed, and stores nothing.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The living particles of one emitter. A particle's flight is a formula of its age, so one long step and many short ones
/// give the same picture.
/// </summary>
public sealed class ParticleStream
{
    private const int MostReserved = 512;

    private readonly ParticleSystem _system;

    // Sized for the most that the emitter keeps alive, so that a pooled effect's first play makes no garbage.
    private readonly List<Seedling> _living;
    private int _seed;
    /// <summary>
    /// Due times are worked out from these counts, not summed up, so rounding errors do not build
    /// up over a long loop.
    /// </summary>
    private int _bursts;
    private int _flowed;
    private int _born;

    internal ParticleStream(ParticleSystem system, Emitter emitter) =>
        (_system, Emitter, _living) = (system, emitter, new(MostAlive(emitter)));

    public Emitter Emitter { get; }

    public int Count => _living.Count;

    public Particle this[int index] => Evaluate(_living[index]);

    /// <summary>
    /// With a delay of 0.5 and a duration of 2, a loop bursts at 0.5, 2.5 and 4.5, a one-shot only
    /// at 0.5. MaxValue means that none is left.
    /// </summary>
    private float NextBurst =>
        Emitter.Burst > 0 && (Emitter.Loop || _bursts == 0)
            ? Emitter.Delay + _bursts * Emitter.Duration
            : float.MaxValue;

    /// <summary>
    /// A one-shot rate of 10 for 1 second gives ten births, from 0 to 0.9 after the delay; the
    /// next, at 10 / 10, is no longer below 1.
    /// </summary>
    private float NextFlow =>
        Emitter.Rate > 0 && (Emitter.Loop || _flowed / Emitter.Rate < Emitter.Duration)
            ? Emitter.Delay + _flowed / Emitter.Rate
            : float.MaxValue;

    internal void Restart(int seed)
    {
        _living.Clear();
        (_seed, _bursts, _flowed, _born) = (seed, 0, 0, 0);
    }

    /// <summary>Bears the particles due by <paramref name="to"/> while the node travelled by <paramref name="travel"/>.</summary>
    internal void Emit(float from, float to, Vector3 travel)
    {
        // Takes births in order of time, a burst first in a tie. Each pass raises a counter, which
        // moves the next due time on.
        while (MathF.Min(NextBurst, NextFlow) is var due && due <= to)
        {
            // How far the node still had to go at the birth: in a step from 1 to 2, one due at
            // 1.25 lags by 0.75 of the travel. A step of no length would divide by zero.
            var lag = to > from ? travel * Math.Clamp((to - due) / (to - from), 0, 1) : Vector3.Zero;
            if (due == NextBurst)
            {
                _bursts++;
                for (int i = 0; i < Emitter.Burst; i++)
                    Bear(due, lag, i / (float)Emitter.Burst);
            }
            else
            {
                _flowed++;
                Bear(due, lag, null);
            }
        }
    }

    internal void DropDead()
    {
        int kept = 0;
        for (int i = 0; i < _living.Count; i++)
        {
            // Survivors move down in place and keep their order. A particle with a life of zero
            // goes here too, before Evaluate can divide by it.
            if (_system.Elapsed < _living[i].Birth + _living[i].Life)
                _living[kept++] = _living[i];
        }
        _living.RemoveRange(kept, _living.Count - kept);
    }

    private void Bear(float birth, Vector3 lag, float? placeInBurst)
    {
        // The dice are rolled in the order written, so moving, adding or dropping a roll changes
        // what a given seed shows.
        var dice = new ParticleRandom(_seed, _born++);
        var (position, direction) = Launch(ref dice, placeInBurst);
        var space = _system.Space;
        space.Translation -= lag;
        _living.Add(
            new Seedling(
                birth,
                Life: dice.Next(Emitter.Life),
                position,
                Velocity: direction * dice.Next(Emitter.Speed) + Emitter.Velocity,
                Size: dice.Next(Emitter.Size),
                Rotation: dice.Next(Emitter.Rotation),
                Spin: dice.Next(Emitter.Spin),
                SpinAxis: Emitter.SpinAxis == Vector3.Zero ? dice.NextDirection() : Emitter.SpinAxis,
                Color: Emitter.Colors[(int)(dice.Next() * Emitter.Colors.Length)],
                space
            )
        );
    }

    private (Vector3 Position, Vector3 Direction) Launch(ref ParticleRandom dice, float? placeInBurst)
    {
        if (_system.ShapeMesh is { } mesh)
            return (mesh.PointOnSurface(dice.Next(), dice.Next(), dice.Next()), dice.NextDirection());

        switch (Emitter.Shape)
        {
            case EmitterShape.Box:
                return (
                    Emitter.Box * (new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f)),
                    Vector3.UnitY
                );
            case EmitterShape.Circle:
                var spoke = Level(placeInBurst ?? dice.Next());
                return (spoke * Emitter.Radius, spoke);
            case EmitterShape.Cone:
                var outwards = Level(dice.Next());
                // The root spreads births evenly over the disc's area instead of crowding the
                // middle. The same share sets the tilt: the centre goes straight up and the rim
                // leans by the full spread.
                float share = MathF.Sqrt(dice.Next());
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Emitter.Spread * share));
                return (outwards * (Emitter.Radius * share), outwards * sin + Vector3.UnitY * cos);
            default:
                var direction = dice.NextDirection();
                if (Emitter.Shape == EmitterShape.Dome)
                    direction.Y = MathF.Abs(direction.Y);
                // The cube root fills the ball's volume evenly: a roll of 0.125 lands at half the
                // radius.
                return (direction * (Emitter.Radius * MathF.Cbrt(dice.Next())), direction);
        }
    }

    private Particle Evaluate(in Seedling seedling)
    {
        float age = _system.Elapsed - seedling.Birth;
        float remaining = MathF.Exp(-Emitter.Drag * age);
        // The fading speed summed over the age: with a drag of 2 it nears 0.5 and stops there.
        // Without drag the formula would be 0 / 0.
        float reach = Emitter.Drag > 0 ? (1 - remaining) / Emitter.Drag : age;
        var fall = -Vector3.UnitY * (Emitter.Gravity * age);
        var position = seedling.Position + seedling.Velocity * reach + fall * (age / 2);
        var velocity = seedling.Velocity * remaining + fall;
        if (Emitter.Orbit != 0)
        {
            float turnRate = float.DegreesToRadians(Emitter.Orbit);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnRate * age);
            position = Vector3.Transform(position, turn);
            // The cross product adds the orbit's own speed, so that a particle facing its velocity
            // follows the curve. It needs the position already turned.
            velocity = Vector3.Transform(velocity, turn) + Vector3.Cross(Vector3.UnitY, position) * turnRate;
        }

        var space = Emitter.WorldSpace ? seedling.Space : _system.Space;
        float share = age / seedling.Life;
        var color = seedling.Color * Sample(Emitter.ColorOverLife, share, Color.Lerp);
        return new Particle(
            Vector3.Transform(position + Emitter.Offset, space),
            Vector3.TransformNormal(velocity, space),
            seedling.Size * Sample(Emitter.SizeOverLife, share, float.Lerp) * space.Y.AsVector3().Length(),
            float.DegreesToRadians(seedling.Rotation + seedling.Spin * age),
            seedling.SpinAxis,
            color with
            {
                A = color.A * Sample(Emitter.AlphaOverLife, share, float.Lerp),
            }
        );
    }

    /// <summary>
    /// How many particles can live at once: all that a one-shot emitter bears, or the bursts and the flow that overlap one
    /// life of a looping one. A long step of a loop bears more before the dead are dropped; the list then grows.
    /// </summary>
    internal static int MostAlive(Emitter emitter)
    {
        float life = MathF.Max(emitter.Life.Min, emitter.Life.Max);
        float most = emitter.Loop
            ? emitter.Burst * (emitter.Duration > 0 ? MathF.Ceiling(life / emitter.Duration) + 1 : 1)
                + MathF.Ceiling(emitter.Rate * life)
                + 1
            : emitter.Burst + MathF.Ceiling(emitter.Rate * emitter.Duration);
        return (int)Math.Clamp(most, 0, MostReserved);
    }

    private static Vector3 Level(float turns) => new(float.SinPi(2 * turns), 0, float.CosPi(2 * turns));

    private static T Sample<T>(T[] keys, float share, Func<T, T, float, T> lerp)
    {
        // With three keys, a share of 0.75 gives place 1.5, halfway from the second key to the
        // third. At a share of 1 both indices are the last key.
        float place = Math.Clamp(share, 0, 1) * (keys.Length - 1);
        int before = (int)place;
        return lerp(keys[before], keys[Math.Min(before + 1, keys.Length - 1)], place - before);
    }

    /// <summary>What a particle was given at birth.</summary>
    private readonly record struct Seedling(
        float Birth,
        float Life,
        Vector3 Position,
        Vector3 Velocity,
        float Size,
        float Rotation,
        float Spin,
        Vector3 SpinAxis,
        Color Color,
        Matrix4x4 Space
    );
}
