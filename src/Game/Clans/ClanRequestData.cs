namespace Game.Managers;

/// <summary>A pending request to join a clan, which lives <c>ActiveTime</c> seconds from <c>ClientTime</c>.</summary>
public record ClanRequestData(int ClanID, int ActiveTime, float ClientTime);
