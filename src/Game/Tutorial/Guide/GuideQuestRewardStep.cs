namespace Game.Tutorial;

/// <summary>Points the way to a quest's reward.</summary>
public sealed class GuideQuestRewardStep : GuideStep
{
    public override bool Do() => throw new NotImplementedException();
}
