namespace Engine.Animation;

/// <summary>The states of an animator: one for each clip, under the clip's name.</summary>
public sealed class AnimatorController(params Clip[] clips)
{
    /// <summary>The state that plays whenever the animator is switched on or rebound; without one it stands still.</summary>
    public string? DefaultState { get; init; }

    /// <remarks>A plain loop: animations seek through their states in every frame, and must make no garbage doing so.</remarks>
    public Clip? Find(string? state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }
        return null;
    }
}
