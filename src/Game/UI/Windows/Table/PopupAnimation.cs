namespace Game.Managers;

/// <summary>The fade of the dark background that suits a popup's size.</summary>
public enum PopupAnimation
{
    FOR_BIG_POPUP = 1,
    FOR_MINI_POPUP,
    FOR_CHAT,
}
