/*
 * Tests particle systems for repeatable pictures, play and stop behaviour, trails and freedom from
 * garbage. Some tests drive a system directly through Simulate, with PlayOnEnable off so that
 * nothing else starts it; others let it play by itself and advance the engine's frames through
 * FakeFrames. Particles copies a system's first stream into a list, so that two pictures can be
 * compared particle by particle.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ParticleTests
{
    /// <summary>
    /// Loop is not set here, so the tests that need a loop make a copy using "with".
    /// </summary>
    private static readonly Emitter Sparks = new()
    {
        Burst = 5,
        Rate = 20,
        Duration = 0.5f,
        Life = (0.4f, 0.9f),
        Speed = (1, 4),
        Gravity = 9,
        Drag = 2,
        Orbit = 90,
    };

    private readonly FakeFrames _frames = new();

    [Fact]
    public void SeekingGivesTheSamePictureAsStepping()
    {
        var (stepped, sought) = (Seeded(Sparks), Seeded(Sparks));

        // Forty steps of 1/64 s make 0.625 s. A 64th is exact in binary, so the steps add up
        // without rounding and the two pictures can be compared for plain equality.
        for (int i = 0; i < 40; i++)
            stepped.Simulate(1 / 64f);
        // Leaves the system in a different, later state, which the restart has to wipe out before
        // it seeks.
        sought.Simulate(2);
        sought.Simulate(40 / 64f, restart: true);

        // Two empty lists would also be equal, so this makes sure there is something to compare.
        Assert.NotEmpty(Particles(stepped));
        Assert.Equal(Particles(stepped), Particles(sought));
    }

    [Fact]
    public void SystemsThatRollTheirSeedsFromAFixedSourceShowTheSameParticlesInEveryRun()
    {
        // Builds and plays two systems in a fixed order, so each takes the same turn at the seed
        // source in every run.
        List<Particle>[] Run()
        {
            ParticleSystem[] systems = [Rolled(Sparks), Rolled(Sparks)];
            foreach (var system in systems)
            {
                system.Play();
                for (int i = 0; i < 20; i++)
                    system.Simulate(1 / 64f, restart: false);
            }
            return [.. systems.Select(Particles)];
        }

        // Seeds is static, so the shared source must come back even when an assertion fails, or
        // later systems would draw from the fixed sequence.
        try
        {
            ParticleSystem.Seeds = new Random(7);
            var first = Run();
            ParticleSystem.Seeds = new Random(7);
            var second = Run();

            Assert.NotEmpty(first[0]);
            Assert.Equal(first[0], second[0]);
            Assert.Equal(first[1], second[1]);
            // Each system still rolls a seed of its own.
            Assert.NotEqual(first[0], first[1]);
        }
        finally
        {
            ParticleSystem.Seeds = Random.Shared;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyALoopOutlastsItsDuration(bool loop)
    {
        var system = Node.Create("Effect").Add(new ParticleSystem { Emitters = [Sparks with { Loop = loop }] });

        // Sparks born near the emitter's end at 0.5 s live at least 0.4 s more. For the one-shot
        // to be empty here, system.Duration has to reach past that 0.5 s and cover their lives
        // too.
        _frames.Run(system.Duration + 0.1f);

        Assert.Equal(loop, system.IsPlaying);
        Assert.Equal(loop, system.ParticleCount > 0);
    }

    [Fact]
    public void AStoppedSystemLetsItsParticlesFlyOutAndPlaysAgainFromTheStart()
    {
        var system = Node.Create("Effect").Add(new ParticleSystem { Emitters = [Sparks with { Loop = true }] });
        _frames.Run(0.2f);

        system.Stop(clear: false);
        Assert.NotEqual(0, system.ParticleCount);
        // One second outlasts the longest life, 0.9 s, so every particle left by the stop is gone.
        _frames.Run(1);
        Assert.Equal(0, system.ParticleCount);

        system.Play();
        _frames.Run(0.02f);
        // One frame of 0.02 s after the restart shows the burst of 5 and the flow's first
        // particle, born at time 0; at 20 a second the next is due only at 0.05 s.
        Assert.Equal(6, system.ParticleCount);
    }

    [Fact]
    public void ATrailIsSpreadAlongTheWayItsNodeCame()
    {
        var system = Seeded(
            new Emitter
            {
                Rate = 4,
                Loop = true,
                Life = 10,
                WorldSpace = true,
            }
        );
        // Starts the system while its node is at the origin, which gives the trail its first end.
        system.Simulate(0);

        system.Node.LocalPosition = new Vector3(8, 0, 0);
        system.Simulate(1);

        // Four a second gives births at 0, 0.25, 0.5, 0.75 and 1 s. The node covers 8 units in
        // that second, so X is 8 times the birth time, and world space leaves each particle where
        // it was born.
        Assert.Equal([0, 2, 4, 6, 8], Particles(system).Select(particle => particle.Position.X));
    }

    public static TheoryData<string, Emitter> Emitters =>
        new()
        {
            { "a one-shot burst and flow", Sparks },
            { "a loop whose lives span several periods", Sparks with { Loop = true, Duration = 0.3f } },
            {
                "a looping flow alone",
                new Emitter
                {
                    Rate = 30,
                    Loop = true,
                    Life = (1, 2),
                }
            },
            {
                "a looping burst alone",
                new Emitter
                {
                    Burst = 12,
                    Loop = true,
                    Duration = 0.25f,
                    Life = 1,
                }
            },
        };

    /// <summary>Effects wait in pools, and their first play in a fight must not make garbage.</summary>
    [Theory]
    [MemberData(nameof(Emitters))]
    public void PlayingAnEffectOnceBuiltMakesNoGarbage(string what, Emitter emitter)
    {
        var system = Seeded(emitter);
        // Lets the system build what it needs before the count of allocated bytes begins.
        system.Simulate(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int most = 0;
        // 300 frames of 1/60 s make 5 s, longer than any life or period in the cases, so loops
        // wrap and particles die while being measured.
        for (int frame = 0; frame < 300; frame++)
        {
            system.Simulate(1 / 60f);
            most = Math.Max(most, system.Streams[0].Count);
        }

        // Guards against passing because nothing was ever emitted.
        Assert.True(most > 0, what);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// With the random seed off, two systems built from one emitter behave alike.
    /// </summary>
    private static ParticleSystem Seeded(Emitter emitter) =>
        Node.Create("Effect")
            .Add(
                new ParticleSystem
                {
                    Emitters = [emitter],
                    UseAutoRandomSeed = false,
                    PlayOnEnable = false,
                }
            );

    /// <summary>
    /// Leaves the automatic seed on, so each system draws its own from ParticleSystem.Seeds.
    /// </summary>
    private static ParticleSystem Rolled(Emitter emitter) =>
        Node.Create("Effect").Add(new ParticleSystem { Emitters = [emitter], PlayOnEnable = false });

    private static List<Particle> Particles(ParticleSystem system)
    {
        var stream = system.Streams[0];
        return [.. Enumerable.Range(0, stream.Count).Select(i => stream[i])];
    }
}
