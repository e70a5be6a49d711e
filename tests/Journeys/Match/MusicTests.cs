/*
 * Walks from the lobby through a match and back with the music off, switching it on briefly on
 * each screen. SwitchedOnPlays always leaves it off again, so every change of screen happens in
 * silence.
 */
using MVC.Managers;
using MVC.Modules.Audio;

namespace Journeys;

/// <summary>The music that each screen asks for, heard or not.</summary>
public sealed class MusicTests
{
    private static readonly string[] Pieces = ["menu_music", "Preparation", "Battle"];

    [Fact]
    public void MusicSwitchedOffFollowsTheScreensSoSwitchingItOnPlaysTheCurrentScreensPiece()
    {
        using var game = Journey.InLobby();
        var settings = game.Get<GameSettingsManager>();
        // Asks for each known piece, so two playing at once would be caught as well as a wrong
        // one.
        string[] Heard() => [.. Pieces.Where(id => game.Get<IAudioManager>().IsPlayed(id, AudioClipChannel.Music))];
        void SwitchedOnPlays(string piece)
        {
            // A piece asked for while unloaded starts on the next second's tick.
            game.Wait(1.2f);
            settings.ChangeMusic(true);
            Assert.Equal([piece], Heard());
            settings.ChangeMusic(false);
            Assert.Empty(Heard());
        }

        settings.ChangeMusic(false);
        game.StartMatch();
        game.TakeGifts();
        SwitchedOnPlays("Preparation");

        game.StartBattle();
        SwitchedOnPlays("Battle");

        game.FinishBattle();
        SwitchedOnPlays("Preparation");

        // Selling all but one unit leaves a board too weak to last, which brings the report
        // sooner.
        foreach (var piece in game.OwnPieces[1..])
            game.Sell(piece.Place);
        game.PlayToReport();
        game.Tap(game.Caption("continue"));
        game.WaitForLobby();
        SwitchedOnPlays("menu_music");
    }
}
