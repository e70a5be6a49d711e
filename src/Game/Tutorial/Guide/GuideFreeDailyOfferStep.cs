namespace Game.Tutorial;

/// <summary>Points the way to the shop's free daily offer.</summary>
public sealed class GuideFreeDailyOfferStep : GuideStep
{
    public override bool Do() => throw new NotImplementedException();
}
