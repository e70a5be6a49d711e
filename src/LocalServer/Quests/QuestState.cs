namespace LocalServer.Quests;

/// <summary>The stored active quest. It is kept as JSON with the profile, so its names must stay.</summary>
internal sealed class QuestState
{
    public int Id { get; set; }
    public int Progress { get; set; }

    /// <summary>From then on the quest may be replaced for free.</summary>
    public DateTime FreeResetTime { get; set; }
}
