namespace Game.Tutorial;

/// <summary>Points the way to the next campaign mission. Starting the mission does not end it.</summary>
public sealed class GuideCampaignStep : GuideStep
{
    public override bool Do() => throw new NotImplementedException();

    protected override void AppStateManagerOnChangeState(AppState state) => throw new NotImplementedException();
}
