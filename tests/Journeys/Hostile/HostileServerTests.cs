using System.Diagnostics;

namespace Journeys.Hostile;

/// <summary>
/// A short run of the hostile server. The long one is the same test with the variables HOSTILE_PACKETS (10000 for the
/// full run) and HOSTILE_SEED, which print their figures to the test's output (and to artifacts/hostile/seed-N.txt).
/// </summary>
public class HostileServerTests
{
    private const int ShortRun = 250;

    /// <summary>A share of the frames that leaves the game room to get on between the mutants.</summary>
    private const double Share = 0.3;

    [Fact]
    public void AHostileServerBreaksNothingAndLeavesTheStoredFilesSound()
    {
        int seed = Variable("HOSTILE_SEED", 1);
        int packets = Variable("HOSTILE_PACKETS", ShortRun);
        var clock = Stopwatch.StartNew();
        using var run = new HostileRun(seed, Share);

        run.PlayUntil(mutated: packets);
        run.CheckStoredFiles();

        var (bad, partly, rebuilds) = run.Reports;
        string figures =
            $"Seed {seed}: {run.Mutator.Mutated} of {run.Mutator.Frames} frames mutated ("
            + string.Join(", ", run.Mutator.ByKind.OrderBy(kind => kind.Key).Select(kind => $"{kind.Key} {kind.Value}"))
            + $"), {run.Mutator.ByPacket.Count} kinds of packet, {LanguagePacks(run)} language packs;"
            + $" {bad} packets turned away, {partly} read in part, {rebuilds} rebuilds of the match;"
            + $" {run.PlayedFor:F0} s of play in {clock.Elapsed.TotalSeconds:F0} s";
        TestContext.Current.TestOutputHelper?.WriteLine(figures);
        File.WriteAllText(HostileRun.ArtifactPath($"seed-{seed}.txt"), figures + "\n");
    }

    private static int LanguagePacks(HostileRun run) =>
        run.Mutator.ByPacket.GetValueOrDefault(typeof(Protocol.Packets.Player.Language.Info).FullName!);

    private static int Variable(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : fallback;
}
