/*
 * Checks where an effect's timing comes from: the table last parsed, or the built-in JSON resource
 * for names which that table leaves out. A timing can be asked for by template and clip, whose
 * names are joined into one key.
 */
using System.Text.Json;
using Engine;
using Game.RecordMap;

namespace Game.Tests.Match;

public sealed class EffectTimingTests
{
    [Fact]
    public void ATimingByTemplateAndClipFollowsTheTableThatTheServerSends()
    {
        var timings = new EffectParamsRecordMap();
        timings.Parse(new() { ["KnightIdle"] = 1.5f, ["KnightAttack"] = 0.8f });
        Assert.Equal((1.5f, 0.8f), (timings.Get("Knight", "Idle"), timings.Get("Knight", "Attack")));

        // A second table replaces the first as a whole, so KnightAttack is gone, and a negative
        // timing is kept as sent.
        timings.Parse(new() { ["KnightIdle"] = -2f });

        Assert.Equal(-2f, timings.Get("Knight", "Idle"));
        Assert.Throws<KeyNotFoundException>(() => timings.Get("Knight", "Attack"));
    }

    [Fact]
    public void ATimingThatTheServersTableLeavesOutIsTheBuiltInOne()
    {
        Features.Load();
        var builtIn = JsonSerializer.Deserialize<Dictionary<string, float>>(
            Resources.Load<TextAsset>(EffectParamsRecordMap.ConfigFileName)!.Text
        )!;
        // Any built-in entry will do, provided it is not the KnightIdle that is parsed below.
        var (name, seconds) = builtIn.First();
        var timings = new EffectParamsRecordMap();

        timings.Parse(new() { ["KnightIdle"] = 1.5f });

        Assert.Equal((1.5f, seconds), (timings.Get("KnightIdle"), timings.Get(name)));
    }
}
