namespace Art.Clips;

/// <summary>The clips that every figure and hero has. The client asks for them by these names.</summary>
public enum ClipName
{
    Idle,
    Move,
    Attack,
    Ultimate,
    Death,
    Win,
    ChooseMe,
    Hit,
}
