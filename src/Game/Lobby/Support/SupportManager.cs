namespace Game.Managers;

/// <summary>The place of the support tickets among the managers. No screen opens a ticket, so it has none to poll.</summary>
public sealed class SupportManager : Manager
{
    public void Init() { }
}
