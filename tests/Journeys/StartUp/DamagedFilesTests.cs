/*
 * Cuts the stored files of a finished session in half, one name pattern at a time, and checks that
 * the next launch still reaches the lobby with the same account.
 */
namespace Journeys.StartUp;

public sealed class DamagedFilesTests
{
    [Theory]
    [InlineData("prefs_Auth.bytes")]
    [InlineData("prefs_Localization*")]
    [InlineData("prefs_settings.bytes")]
    [InlineData("prefs_version.bytes")]
    [InlineData("preferences.json")]
    [InlineData("*.zip")]
    public void AFileCutInHalfIsReplacedAndTheAccountIsKept(string pattern)
    {
        using var game = Journey.InLobby();
        int playerId = game.Player.UserId;
        game.Quit();
        string[] files = Directory.GetFiles(game.DataFolder, pattern, SearchOption.AllDirectories);
        // A pattern that matched nothing would let the test pass without any damage done.
        Assert.NotEmpty(files);
        // The division rounds down, so a file of 7 bytes keeps its first 3.
        foreach (string file in files)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);

        game.Launch();
        game.WaitForLobby();

        Assert.Equal(playerId, game.Player.UserId);
        Assert.True(game.Shows("pvp"));
        Assert.DoesNotContain(AppState.ConnectionError, game.States);
    }
}
