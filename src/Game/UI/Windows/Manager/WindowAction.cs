namespace Game.Managers;

/// <summary>What a window layer is asked to do.</summary>
public enum WindowAction
{
    Open,
    ForceOpen,
    ForceOpenDestroyChain,
    Close,
    CloseAll,
    Back,
}
