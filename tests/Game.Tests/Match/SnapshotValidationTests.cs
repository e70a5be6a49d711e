/*
 * Checks what SnapshotValidationLogic.Validate answers when the local and the server snapshot
 * agree or differ. The snapshots differ in stars alone, so 5 against 6 is the one cause of a false
 * result, and offline mode turns that into true.
 */
using Game.Constants;
using Game.Logics;
using Protocol.Classes.Match;
using MatchSnapshot = Protocol.Packets.Match.Info;

namespace Game.Tests.Match;

public sealed class SnapshotValidationTests
{
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(false, 6, false)]
    [InlineData(true, 6, true)]
    public void ADifferenceSendsTheMatchToBeFetchedAgainExceptInAReplayedRecording(
        bool isOffline,
        int serverStars,
        bool goesOn
    )
    {
        bool wasOffline = Defines.OFFLINE_MODE;
        // The flag is static and outlives the test, so it is put back even when the assertion
        // fails.
        Defines.OFFLINE_MODE = isOffline;
        try
        {
            Assert.Equal(goesOn, SnapshotValidationLogic.Validate(Snapshot(stars: 5), Snapshot(serverStars)));
        }
        finally
        {
            Defines.OFFLINE_MODE = wasOffline;
        }
    }

    private static MatchSnapshot Snapshot(int stars) =>
        new()
        {
            MatchID = 7,
            Players =
            [
                new MatchPlayer
                {
                    Stars = stars,
                    Reserve = [],
                    Actors = [],
                },
            ],
        };
}
