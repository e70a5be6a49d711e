/*
 * Picks one benchmark by the single command-line argument and runs it in this process. The table
 * of commands serves both the lookup and the usage text, so a new entry appears in both. The heap
 * and thread settings are made first, before any benchmark starts.
 */
using Benchmarks;
using Engine.Desktop;

HeapTrimmer.ShareHeaps();

// The floor is drawn as a program with no engine would draw it, with the driver's own number of threads.
if (args is not ["floor", ..])
    DrawingThreads.LeaveOneToTheGame();

(string Name, string Summary, Action Run)[] commands =
[
    ("fights", "time and memory of one fight, from 2 to 18 units a side", FightBenchmark.Run),
    ("matches", "length and balance of 200 matches among bots", MatchBenchmark.Run),
    (
        "soak",
        "50 matches of a random player on three lines: errors, stuck screens, drift, lost rewards and leaks",
        SoakBenchmark.Run
    ),
    ("startup", "time and memory from the start of the process to the lobby", StartupBenchmark.Run),
    ("frames", "time and garbage of a frame, from the lobby to a full battle", FrameBenchmark.Run),
    ("floor", "the least that a battle frame's drawing can cost on this machine", FloorBenchmark.Run),
    ("windows", "each window, tab and bubble opened for the first time, and the peak memory", WindowsBenchmark.Run),
    ("chat", "a new text in a clan chat full with its 100 rows, against a frame at rest", ChatBenchmark.Run),
    ("guide", "the guide's hand coming to the lobby and going, against a frame at rest", GuideBenchmark.Run),
];

// Exactly one argument is accepted, matched with its case. For an unknown name Array.Find returns
// a default tuple, whose Run is null, so the pattern fails and the usage is printed.
if (args is [var name] && Array.Find(commands, command => command.Name == name).Run is { } run)
{
    run();
    return 0;
}

Console.Error.WriteLine("Usage: Benchmarks COMMAND");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name, -10} {command.Summary}");
return 2;
