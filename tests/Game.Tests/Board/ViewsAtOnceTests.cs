/*
 * Checks the count of how many views of each template are shown at the same time during a batch of
 * commands. Small factories build create, destroy and sound commands, and ViewsAtOnce.Count walks
 * the batch, using a callback to turn a record into its template name. The expected result is the
 * peak, not the total created.
 */
using Game.CommandProcessors;
using Game.Logics;

namespace Game.Tests.Board;

public sealed class ViewsAtOnceTests
{
    /// <summary>
    /// Records 1 and 2 share a template, so their views are counted together.
    /// </summary>
    private static readonly Dictionary<int, string> Templates = new()
    {
        [1] = "spark",
        [2] = "spark",
        [3] = "knight",
    };

    private static CommandInfo Create(int playerId, int id, int record) =>
        new(playerId, CommandType.Create, countArgs: 3)
        {
            Args =
            {
                [0] = (float)id,
                [1] = (float)record,
                [2] = 0f,
            },
        };

    private static CommandInfo Destroy(int playerId, int id) =>
        new(playerId, CommandType.Destroy, countArgs: 1) { Args = { [0] = (float)id } };

    private static CommandInfo Sound(int playerId) =>
        new(playerId, CommandType.Sound, countArgs: 1) { Args = { [0] = "hit" } };

    /// <summary>
    /// In "overlapping" the sparks go 1, 2, 1, 2, so the peak is 2. A destroy on another board
    /// frees nothing, as an id belongs to its player. Making id 10 again as a knight replaces its
    /// spark, so the later spark still peaks at 1.
    /// </summary>
    public static TheoryData<string, CommandInfo[], int, int> Batches =>
        new()
        {
            { "one after another", [Create(1, 10, 1), Destroy(1, 10), Create(1, 11, 1), Destroy(1, 11)], 1, 0 },
            { "overlapping", [Create(1, 10, 1), Create(1, 11, 2), Destroy(1, 10), Create(1, 12, 1)], 2, 0 },
            { "on two boards with the same ids", [Create(1, 10, 1), Create(2, 10, 1), Destroy(1, 10)], 2, 0 },
            { "destroyed on another board", [Create(1, 10, 1), Destroy(2, 10), Create(1, 11, 1)], 2, 0 },
            { "an id made again", [Create(1, 10, 1), Create(1, 10, 3), Create(1, 11, 1)], 1, 1 },
            { "units and effects", [Create(1, 1, 3), Create(1, 2, 3), Sound(1), Create(2, 3, 1), Destroy(1, 1)], 1, 2 },
        };

    [Theory]
    [MemberData(nameof(Batches))]
    public void TheMostShownAtOnceIsCountedForEachTemplate(string _, CommandInfo[] batch, int sparks, int knights)
    {
        var counts = ViewsAtOnce.Count(batch, record => Templates[record]);

        // A template that was not shown may be missing from the result, which reads as 0.
        Assert.Equal(sparks, counts.GetValueOrDefault("spark"));
        Assert.Equal(knights, counts.GetValueOrDefault("knight"));
    }
}
