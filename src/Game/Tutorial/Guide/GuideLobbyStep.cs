namespace Game.Tutorial;

/// <summary>
/// An idle hint of the lobby: once the lobby's mediators are there, a hand points at a tab and then at what the hint
/// leads to on it; the back office hears when the hint shows and when the player has followed it. Its children may be
/// built ahead, one at a time, while the idle watcher waits; they start only when the step does.
/// </summary>
public abstract class GuideLobbyStep(BackOfficeGuideStepType type, UILinkKey toggle, LobbyWindowTabType tab) : GuideStep
{
    private int _built;
    private ActionBase[]? _pointers;
    private bool _isBuilt;

    public override bool Do()
    {
        while (!BuildNext(null)) { }

        return base.Do();
    }

    /// <summary>
    /// Adds the next of the step's children, in the order of the hint: the wait for the overlays, the report that it
    /// shows, the tab's pointer, what the hand points at on the tab, and the report that the player followed it.
    /// </summary>
    public override bool BuildNext(IInject? warming)
    {
        if (_isBuilt)
            return true;

        int piece = _built++;
        switch (piece)
        {
            case 0:
                Add(new GuideWaitForInitMediatorsAction(), warming);
                return false;
            case 1:
                Add(new GuideSendAnalyticsAction(type, BackOfficeGuideStatusType.Showed), warming);
                return false;
            case 2:
                Add(new GuidePointOnToggleAction(toggle, tab), warming);
                return false;
            case 3:
                _pointers = Pointers();
                return false;
        }

        var pointers = _pointers!;
        int index = piece - 4;
        if (index < pointers.Length)
        {
            Add(pointers[index], warming);
            return false;
        }

        Add(new GuideSendAnalyticsAction(type, BackOfficeGuideStatusType.Completed), warming);
        _pointers = null;
        _isBuilt = true;
        return true;
    }

    /// <summary>What the hand points at once the tab is open, one after another.</summary>
    protected abstract ActionBase[] Pointers();

    /// <summary>A pointer at an element that fails when the player leaves the tab or the window.</summary>
    protected static GuidePointOnUIAction InTab(UILinkKey key) =>
        new(key, static () => new GuideWithChangedTabSkipCommand());

    /// <summary>
    /// Adds a child, makes the line that the log writes when it succeeds and what it makes as it starts, and readies its
    /// filling.
    /// </summary>
    private void Add(ActionBase child, IInject? warming)
    {
        AddAction(child);
        if (child is GuideAction action)
        {
            action.LogLine(SuccessPrefix);
            action.Prepare();
        }
        warming?.Warm(child);
    }
}
