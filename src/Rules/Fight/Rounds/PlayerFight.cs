namespace Fight;

/// <summary>The fight on one player's board.</summary>
/// <param name="Actions">Its log; empty when the player had no opponent.</param>
/// <param name="Damage">Negative when the player lost, positive when it won, 0 without a fight.</param>
/// <param name="KilledFigures">How many attackers fell.</param>
/// <param name="FinishTime">When its playback ends on the server's clock.</param>
public sealed record PlayerFight(List<FightAction> Actions, int Damage, int KilledFigures, DateTime FinishTime);
