/*
 * Listens to the .NET runtime's garbage collection events and turns them into one printed line per
 * collection. StartIfAsked creates the listener, OnEventWritten queues a copy of each named event
 * while the program runs, and Print later replays the queue in order as a small state machine.
 * Suspension, start, marks and end fill its local variables, and the restart event prints them.
 * Print must therefore come after the work of interest, and the listener has to exist before it.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Benchmarks;

/// <summary>
/// Where the pause of each collection goes, read from the runtime's own events: the suspension of the threads, the
/// marking from each kind of root (stacks, the finalization queue, handles, and the older generations' dirty cards),
/// the rest of the collection, and the restart. Set BRACKWYND_COLLECTION_TRACE=1 to print it after the frames.
/// </summary>
internal sealed class CollectionTrace : EventListener
{
    /// <summary>
    /// Indexed by the Type number of a GCMarkWithType event, so the order of the names matters.
    /// </summary>
    private static readonly string[] RootNames =
    [
        "stack",
        "finalize queue",
        "handles",
        "older",
        "sized ref",
        "overflow",
        "dependent handles",
        "new finalize queue",
    ];

    /// <summary>
    /// Filled from the thread that delivers events and read by Print on another, hence the
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(DateTime Time, string Name, Dictionary<string, object?> Payload)> _events = new();

    /// <summary>
    /// Returns null unless the variable is exactly "1", so callers need a null check.
    /// </summary>
    public static CollectionTrace? StartIfAsked() =>
        Environment.GetEnvironmentVariable("BRACKWYND_COLLECTION_TRACE") == "1" ? new CollectionTrace() : null;

    /// <summary>
    /// The base constructor can already call this for sources that exist; field initializers run
    /// before it, so _events is ready by then.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is not { } name)
            return;
        var payload = new Dictionary<string, object?>();
        // An event without payload names is queued with an empty dictionary.
        for (int i = 0; i < (e.PayloadNames?.Count ?? 0); i++)
            payload[e.PayloadNames![i]] = e.Payload![i];
        _events.Enqueue((e.TimeStamp, name, payload));
    }

    /// <summary>Prints one line for each collection that started after <paramref name="since"/>, labelled by phase.</summary>
    public void Print(DateTime since, Func<DateTime, string> phaseAt)
    {
        // Events arrive on the listener's own thread a little late.
        Thread.Sleep(1500);
        // Works on a snapshot; events that arrive after this are not printed.
        var events = _events.ToArray();
        DateTime? suspendBegin = null,
            suspendEnd = null,
            start = null,
            lastMark = null,
            end = null;
        var (generation, reason, promoted) = (-1, -1, 0L);
        var marks = new List<string>();
        string heap = "",
            budget = "";
        Console.WriteLine(
            "collections after loading: phase, gen, reason, promoted KB; ms: suspend, marks by root, rest, restart"
        );
        foreach (var (time, name, payload) in events)
        {
            switch (name)
            {
                case "GCSuspendEEBegin_V1":
                    suspendBegin = time;
                    break;
                case "GCSuspendEEEnd_V1":
                    suspendEnd = time;
                    break;
                // The start also serves as the previous mark, so the first root is timed from
                // here. Older marks are cleared, or they would show up in this collection's line.
                case "GCStart_V2":
                    (start, lastMark, generation, reason, promoted) = (
                        time,
                        time,
                        Convert.ToInt32(payload["Depth"], CultureInfo.InvariantCulture),
                        Convert.ToInt32(payload["Reason"], CultureInfo.InvariantCulture),
                        0
                    );
                    marks.Clear();
                    break;
                // Marks seen before the first start are skipped. A root's time is the gap since
                // the mark before it: marks 0.4 and 1.0 ms after the start print as 0.40 and 0.60.
                case "GCMarkWithType" when lastMark is { } previous:
                    int root = Convert.ToInt32(payload["Type"], CultureInfo.InvariantCulture);
                    long bytes = Convert.ToInt64(payload["Bytes"], CultureInfo.InvariantCulture);
                    promoted += bytes;
                    // A root number past the end of the table is printed as the number itself.
                    marks.Add(
                        FormattableString.Invariant(
                            $"{(root < RootNames.Length ? RootNames[root] : root.ToString(CultureInfo.InvariantCulture))} {(time - previous).TotalMilliseconds:F2}"
                        )
                    );
                    lastMark = time;
                    break;
                case "GCHeapStats_V2":
                    heap = FormattableString.Invariant(
                        $"gen0 {Mb(payload["GenerationSize0"])} gen1 {Mb(payload["GenerationSize1"])} gen2 {Mb(payload["GenerationSize2"])} large {Mb(payload["GenerationSize3"])} MB, {payload["PinnedObjectCount"]} pinned, {payload["GCHandleCount"]} handles, {payload["SinkBlockCount"]} sync blocks"
                    );
                    break;
                case "GCGlobalHeapHistory_V4" or "GCGlobalHeapHistory_V3" or "GCGlobalHeapHistory_V2":
                    budget = FormattableString.Invariant($"budget {Mb(payload["FinalYoungestDesired"])} MB");
                    break;
                case "GCEnd_V1":
                    end = time;
                    break;
                // Only a restart that follows a recorded start prints, so a suspension without a
                // collection leaves no line.
                case "GCRestartEEEnd_V1" when start is { } began && began >= since:
                    Console.WriteLine(
                        FormattableString.Invariant(
                            $"  {phaseAt(began), -18} gen {generation} reason {reason} promoted {promoted / 1024, 6} KB; suspend {Ms(suspendBegin, suspendEnd):F2}, {string.Join(", ", marks)}, rest {Ms(lastMark, end):F2}, restart {Ms(end, time):F2}; whole {Ms(suspendBegin, time):F2}; {heap}; {budget}"
                        )
                    );
                    // Forgets the collection, so that the next restart cannot print it again.
                    start = null;
                    break;
            }
        }
    }

    /// <summary>
    /// Divides by 1,048,576: 1,572,864 bytes give "1.5", and null gives "0.0".
    /// </summary>
    private static string Mb(object? bytes) =>
        (Convert.ToDouble(bytes, CultureInfo.InvariantCulture) / (1 << 20)).ToString(
            "F1",
            CultureInfo.InvariantCulture
        );

    /// <summary>
    /// NaN marks a step whose begin or end event was not seen.
    /// </summary>
    private static double Ms(DateTime? from, DateTime? to) =>
        from is { } a && to is { } b ? (b - a).TotalMilliseconds : double.NaN;
}
