using System.Runtime;

namespace Brackwynd;

/// <summary>
/// Much of what runs from the title to the lobby is compiled as it first runs, in the frame that runs it: generic code
/// over the game's own types, which the precompiled libraries cannot hold. The runtime writes down the methods that it
/// compiles in a profile in the data folder, and the next start has them compiled on a thread of the runtime's own,
/// ahead of the frames that need them. The profile covers the start: it begins with the title, while the processor has
/// time to spare, and is written once the lobby has had time to come, or when the game ends before that.
/// </summary>
internal static class StartProfile
{
    public const string FileName = "start.jitprofile";
    private static readonly TimeSpan Start = TimeSpan.FromSeconds(10);

    /// <summary>Compiles ahead what the profile in the folder names, and writes a new one there after the start's length.</summary>
    public static void Begin(string dataFolder, TimeSpan? length = null)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
        _ = Task.Delay(length ?? Start)
            .ContinueWith(_ => ProfileOptimization.StartProfile(null), TaskScheduler.Default);
    }
}
