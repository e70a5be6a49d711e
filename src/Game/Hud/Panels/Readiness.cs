namespace Game.UI;

/// <summary>Who the preparation still waits for.</summary>
internal static class Readiness
{
    public static bool IsReady(this MatchPlayer player) => player.ReadyState is ReadyState.Ready or ReadyState.Inaction;

    /// <summary>True while the round is being prepared and someone who is still in the match is not ready.</summary>
    public static bool AwaitsPlayers(this MatchSnapshot match) =>
        match.State == RoundState.Prepare && match.Players.Any(player => !player.IsOut() && !player.IsReady());
}
