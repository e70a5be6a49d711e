using static Game.Managers.AnimationParserManager;

namespace Game.Animations;

/// <summary>
/// Plays the baked clips on one model. Times are normalized and wrap. A model is posed at once on the calling thread: its few
/// dozen nodes take less time than handing them to a worker would.
/// </summary>
public sealed class AnimatorOverride(string unitName, Node root) : IDisposable
{
    private readonly int _unitKey = GetUnitKey(unitName);
    private Node[] _nodes = [.. root.SelfAndDescendants().Skip(1)];
    private Activation[]? _activations;
    private bool _isUseActivation;
    private int _clipKey;
    private string _previousName = "";
    private int _previousClipKey;

    public float Frame { get; set; }

    public string ClipName { get; set; } = "";

    private Activation[] Activations =>
        _activations ??= [
            .. GetUnitActivationIndexes(_unitKey).Select(place => new Activation(_nodes[place - 1], place)),
        ];

    private long NextFrameKey => GetKey(_unitKey, _clipKey, (int)MathF.Ceiling(Frame));

    public void Play(string name, float time)
    {
        Seek(name, time);
        new AnimationPlayJob(_unitKey, _clipKey, Frame).Execute(_nodes);
        ProcessActivations(NextFrameKey);
    }

    /// <param name="factor">The weight of the clip that is fading in, from 0 to 1.</param>
    public void CrossFade(string previous, float previousTime, string name, float time, float factor)
    {
        Seek(name, time);
        if (_previousName != previous)
            (_previousName, _previousClipKey) = (previous, GetClipKey(previous));

        var fadingOut = new AnimationPlayJob(_unitKey, _previousClipKey, FrameAt(previousTime, _previousClipKey));
        new AnimationCrossFadeJob(NextFrameKey, factor, fadingOut).Execute(_nodes);
        ProcessActivations(NextFrameKey);
    }

    /// <summary>Switches the nodes that clips switch back to how the template had them.</summary>
    public void WriteDefaultValues()
    {
        foreach (var activation in Activations)
            activation.Node.SetActive(activation.StartsActive);
    }

    /// <summary>The frame at which the clip last switched an active node on; -1 if it did not.</summary>
    public int GetNearestActivationFrame(Node node)
    {
        if (
            !_isUseActivation
            || !node.IsActive
            || Array.Find(Activations, each => each.Node == node) is not { } activation
        )
            return -1;

        for (int frame = (int)Frame; frame >= 0; frame--)
        {
            if (activation.IsActiveAt(GetKey(_unitKey, _clipKey, frame)) == false)
                return frame + 1;
        }
        return -1;
    }

    public void Dispose() => (_nodes, _activations) = ([], []);

    private void Seek(string name, float time)
    {
        if (ClipName != name)
        {
            (ClipName, _clipKey) = (name, GetClipKey(name));
            WriteDefaultValues();
        }
        Frame = FrameAt(time, _clipKey);
    }

    private float FrameAt(float time, int clipKey) =>
        float.IsFinite(time) ? Maths.Repeat(time, 1) * GetTotalFrames(_unitKey, clipKey) : 0;

    private void ProcessActivations(long frameKey)
    {
        _isUseActivation = false;
        foreach (var activation in Activations)
        {
            if (activation.IsActiveAt(frameKey) is not { } isActive)
                continue;

            _isUseActivation = true;
            activation.Node.SetActive(isActive);
        }
    }

    /// <summary>A node that clips switch on and off, and the place of its flags among the keys of a frame.</summary>
    private sealed record Activation(Node Node, int Place)
    {
        public bool StartsActive { get; } = Node.IsActive;

        public bool? IsActiveAt(long frameKey) =>
            ValuesMap.TryGetValue(frameKey + Place, out var flag) ? flag[0]?.X == 1 : null;
    }
}
