namespace Game.Tutorial;

/// <summary>
/// An idle hint of the lobby: once the lobby's mediators are there, a hand points at a tab and then at what the hint
/// leads to on it; the back office hears when the hint shows and when the player has followed it.
/// </summary>
public abstract class GuideLobbyStep(BackOfficeGuideStepType type, UILinkKey toggle, LobbyWindowTabType tab) : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddReported(type, [new GuidePointOnToggleAction(toggle, tab), .. Pointers()]);
        return base.Do();
    }

    /// <summary>What the hand points at once the tab is open, one after another.</summary>
    protected abstract ActionBase[] Pointers();

    /// <summary>A pointer at an element that fails when the player leaves the tab or the window.</summary>
    protected static GuidePointOnUIAction InTab(UILinkKey key) =>
        new(key, static target => new GuideWithChangedTabSkipCommand(target));
}
