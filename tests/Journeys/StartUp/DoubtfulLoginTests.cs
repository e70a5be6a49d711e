/*
 * Alters a login reply on its way to the game, or the login that the game has stored, and then
 * checks what the game keeps and sends. The hooks on game.Wire.OnReply change one reply and let
 * later ones through, so that the retry can succeed. The verdict comes mostly from the recorded
 * requests: Android is the sign-in by device, PlayerAuth the login with a key.
 */
using Protocol.Packets.Account;

namespace Journeys.StartUp;

/// <summary>Login replies that the wire garbled or that no sound server sends: none of them may cost the player the login.</summary>
public sealed class DoubtfulLoginTests
{
    /// <summary>
    /// Has to be longer than AuthManager.kMaxAuthKeyLength, or the tests that use it would check
    /// nothing.
    /// </summary>
    private static readonly string TooLongKey = new('k', 100_000);

    [Fact]
    public void ALoginResultOfNoKnownKindKeepsTheLoginAndTriesItAgain()
    {
        using var game = Journey.InLobby();
        var stored = game.Get<AuthManager>().GetAuth();
        int playerId = game.Player.UserId;
        game.Expect("[Connection] Error");
        game.Wire.ClearRecords();
        bool garbled = false;
        game.Wire.OnReply = reply =>
        {
            // Only the first successful result is exchanged; the flag lets the second one pass.
            if (reply is not PlayerAuthState { State: AuthState.Ok } state || garbled)
                return reply;
            garbled = true;
            // C# lets a cast put any number into an enum. ServerTime is carried over so that the
            // state is the only difference.
            return new PlayerAuthState { State = (AuthState)694193, ServerTime = state.ServerTime };
        };

        game.Launch();
        game.WaitForLobby();

        Assert.Contains(AppState.ConnectionError, game.States);
        // No sign-in by device may happen. Both logins, the one with the garbled result and its
        // retry, carry the stored key.
        Assert.Empty(game.Wire.Requests.OfType<Android>());
        Assert.All(game.Wire.Requests.OfType<PlayerAuth>(), login => Assert.Equal(stored?.AuthKey, login.AuthKey));
        Assert.Equal(2, game.Wire.Requests.OfType<PlayerAuth>().Count());
        Assert.Equal(playerId, game.Player.UserId);
    }

    [Fact]
    public void AnIssuedKeyTooLongToLogInWithIsNeitherStoredNorSent()
    {
        using var game = new Journey();
        game.Expect("[Connection] Error");
        bool lengthened = false;
        game.Wire.OnReply = reply =>
        {
            if (reply is not AuthInfo issued || lengthened)
                return reply;
            lengthened = true;
            issued.AuthKey = TooLongKey;
            return issued;
        };
        game.Launch();
        game.AcceptConsent();

        game.WaitForWindow(WindowId.CONFIRMATION, seconds: 30);
        // Checked before the retry, while the overlong key is the only one that has been issued.
        Assert.Null(game.Get<AuthManager>().GetAuth());
        game.Tap(RetryButton(game));
        game.WaitForLobby();

        // The first key was unusable, so the retry has to sign in by device once more.
        Assert.Equal(2, game.Wire.Requests.OfType<Android>().Count());
        Assert.DoesNotContain(game.Wire.Requests.OfType<PlayerAuth>(), login => login.AuthKey == TooLongKey);
        // A missing login or key counts as length 0 and so falls below the range.
        Assert.InRange(game.Get<AuthManager>().GetAuth()?.AuthKey?.Length ?? 0, 1, AuthManager.kMaxAuthKeyLength);
    }

    [Fact]
    public void AStoredKeyTooLongToLogInWithIsDroppedForASignInByDevice()
    {
        using var game = Journey.InLobby();
        var auth = game.Get<AuthManager>();
        var stored = auth.GetAuth()!;
        // Everything but the key is copied from the stored login, so its length alone can be the
        // cause of the fallback.
        auth.SaveAuth(
            new PlayerAuth
            {
                PlayerId = stored.PlayerId,
                AuthTS = stored.AuthTS,
                AuthKey = TooLongKey,
                Platform = stored.Platform,
            }
        );
        game.Wire.ClearRecords();

        game.Launch();
        game.WaitForLobby();

        Assert.Single(game.Wire.Requests.OfType<Android>());
        Assert.DoesNotContain(game.Wire.Requests.OfType<PlayerAuth>(), login => login.AuthKey == TooLongKey);
    }

    /// <summary>A wait that ends without a reply is a lost connection or a lost internet, by what the status check finds.</summary>
    private static Label RetryButton(Journey game) =>
        game.Caption(game.Shows("offline_re") ? "offline_re" : "reconnect");
}
