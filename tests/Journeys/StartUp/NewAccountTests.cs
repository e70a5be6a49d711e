using Player = Protocol.Packets.Player;

namespace Journeys.StartUp;

public sealed class NewAccountTests
{
    [Theory]
    [InlineData(false, Journey.TutorialSkipped)]
    [InlineData(true, 0)]
    public void ANewAccountHasSkippedTheTutorialUnlessTheJourneyPlaysIt(bool playsTutorial, int step)
    {
        using var game = new Journey(new JourneyOptions { PlaysTutorial = playsTutorial });
        game.Launch();
        game.AcceptConsent();
        game.WaitUntil(() => game.Wire.Replies.OfType<Player.Status>().Any());

        Assert.Equal(step, game.Wire.Replies.OfType<Player.Status>().First().TutorialStep);
        Assert.Equal(step, game.Server.FindAccount(game.Player.UserId)?.Profile.TutorialStep);
    }
}
