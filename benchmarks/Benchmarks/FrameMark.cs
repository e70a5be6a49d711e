using System.Diagnostics;

namespace Benchmarks;

/// <summary>The clock and the collector's counters at one moment of a frame.</summary>
/// <param name="Collections">Collections of any generation.</param>
/// <param name="OlderCollections">Those among them that went beyond the youngest generation.</param>
internal readonly record struct FrameMark(
    long Timestamp,
    long Bytes,
    int Collections,
    int OlderCollections,
    TimeSpan Paused,
    int FullCollections
)
{
    public static FrameMark Now =>
        new(
            Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.GetTotalPauseDuration(),
            GC.CollectionCount(2)
        );
}
