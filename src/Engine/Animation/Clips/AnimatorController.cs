namespace Engine.Animation;

/// <summary>The states of an animator: one for each clip, under the clip's name.</summary>
public sealed class AnimatorController(params Clip[] clips)
{
    /// <summary>The state that plays whenever the animator is switched on or rebound; without one it stands still.</summary>
    public string? DefaultState { get; init; }

    public Clip? Find(string? state) => Array.Find(clips, clip => clip.Name == state);
}
