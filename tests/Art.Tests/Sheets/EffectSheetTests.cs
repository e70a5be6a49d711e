/*
 * Films each catalogued effect in a studio with a board and a standing figure, and lays the frames
 * out on contact sheets. A still taken before the effect is the baseline, and an effect whose
 * frames all stay close to it is reported as unseen. Course decides where an effect starts and how
 * it moves, and Span how much the camera takes in.
 */
using System.Numerics;
using Art.Effects;
using Art.Figures;
using SkiaSharp;

namespace Art.Tests.Sheets;

public sealed class EffectSheetTests
{
    private const int Cell = 200;

    private static readonly Vector3 Target = new(3.9f, 0, 3.9f);
    /// <summary>
    /// Shares of an effect's duration: .3 of a 2 s effect is .6 s.
    /// </summary>
    private static readonly float[] Moments = [.12f, .3f, .52f, .78f];

    [Fact]
    public void EveryEffectShowsAgainstTheBoard()
    {
        using var studio = new Studio();
        studio.Open("4_Portal");
        studio.Stand(FigureCatalog.Get("1_Sir_Laskot"), level: 1, Target, yaw: 180, team: 1);
        List<string> unseen = [];
        foreach (var (page, effects) in EffectCatalog.All.Chunk(12).Index())
        {
            // Twice the number of moments puts two effects on a row.
            var sheet = new ContactSheet($"effects-{page + 1}", columns: 2 * Moments.Length, Cell, Cell);
            foreach (var effect in effects)
            {
                studio.Camera.Frame(
                    IsZone(effect) ? new(4.9f, 0, 1) : Target + Vector3.UnitY * 1.3f,
                    Span(effect),
                    pitch: 36
                );
                // Shot after framing, because a camera change would itself count as a difference.
                var bare = studio.Shoot(Cell, Cell);
                var frames = Film(studio, effect);
                frames.ForEach(frame => sheet.Add(frame == frames[0] ? effect.Name : "", frame));
                // One visible frame is enough. The limit is .002 of 40,000 pixels, or 80.
                if (frames.Max(frame => ContactSheet.Difference(bare, frame)) < .002)
                {
                    unseen.Add(effect.Name);
                }
            }

            sheet.Save();
        }

        Assert.Empty(unseen);
    }

    private static List<SKImage> Film(Studio studio, Effect effect)
    {
        // A fixed seed makes the frames repeatable from run to run.
        var system = effect.Build();
        (system.UseAutoRandomSeed, system.StartSizeMultiplier) = (false, effect.Scalable ? 5 : 1);
        var (start, velocity) = Course(effect);
        system.Node.LocalPosition = start;
        system.Node.LocalEulerAngles = new(0, effect.Turns == Turning.None ? 0 : 90, 0);
        system.Node.SetParent(studio.Set);
        system.Simulate(0, restart: true);

        List<SKImage> frames = [];
        foreach (var time in Moments.Select(moment => moment * effect.Duration))
        {
            system.Node.LocalPosition = start + velocity * time;
            // Simulate takes a time step, so the time already elapsed is subtracted from the
            // wanted moment.
            system.Simulate(time - system.Elapsed);
            frames.Add(studio.Shoot(Cell, Cell));
        }

        // Must be gone before the next effect's baseline is shot.
        system.Node.DestroyImmediately();
        return frames;
    }

    private static (Vector3 Start, Vector3 Velocity) Course(Effect effect)
    {
        var lift = Vector3.UnitY * effect.Height;
        // The first match wins, so zones come before the height rules. High effects fly past:
        // starting 3 to the left at 7 per second, they draw level with the target after about .43
        // s. Those without emitters at height 0 are raised by 2.9.
        return effect switch
        {
            _ when IsZone(effect) => (lift, default),
            { Height: > 1 } => (Target + lift + new Vector3(-3, 0, -1.5f), new(7, 0, 0)),
            { Emitters: [], Height: 0 } => (Target + Vector3.UnitY * 2.9f, default),
            { Name: "LineMarker" } => (Target + lift + new Vector3(1.5f, 0, 0), default),
            _ => (Target + lift, default),
        };
    }

    private static bool IsZone(Effect effect) => effect.Name.StartsWith("Units_Zone", StringComparison.Ordinal);

    /// <summary>
    /// The appended 5.2 is the smallest view and keeps Max from failing on an effect without
    /// emitters. An emitter of size 10 widens it to 11.5.
    /// </summary>
    private static float Span(Effect effect) =>
        IsZone(effect) ? 14 : effect.Emitters.Select(emitter => emitter.Size.Max * 1.15f).Append(5.2f).Max();
}
