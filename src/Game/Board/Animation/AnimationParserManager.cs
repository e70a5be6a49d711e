namespace Game.Managers;

/// <summary>
/// Unpacks the baked animations into tables that live as long as the process. Keys are numbers made of unit, clip and frame, and
/// stay apart while there are fewer than 10 clip names and fewer than 200 frames to a clip.
/// </summary>
public sealed class AnimationParserManager : Manager
{
    public const string kAnimationResourceName = "animations";

    /// <summary>Rotation, position and scale, in that order.</summary>
    public const int ChannelsPerNode = 3;

    private const int UnitStride = 1_000_000;
    private const int ClipStride = 100_000;
    private const int FrameStride = 500;

    private static readonly Dictionary<long, Vector4?[]> Values = [];
    private static readonly List<string> _unitNames = [];
    private static readonly List<string> _animationNames = [];
    private static readonly Dictionary<long, int> _totalFramesMap = [];
    private static readonly Dictionary<int, HashSet<int>> _unitActivationIndexes = [];
    private static bool _isInited;

    /// <summary>
    /// A frame's key gives its channels, as far as the last one that has a value. That key plus a node's index plus 1 gives
    /// whether the node is active.
    /// </summary>
    public static IReadOnlyDictionary<long, Vector4?[]> ValuesMap => Values;

    public static int GetUnitKey(string name) => KeyIn(_unitNames, name);

    public static int GetClipKey(string name) => KeyIn(_animationNames, name);

    public static long GetKey(int unitKey, int clipKey, int frame) =>
        GetFrameKey(unitKey * UnitStride + clipKey * ClipStride, frame);

    public static long GetFrameKey(long key, int frame) => key + frame * FrameStride;

    /// <summary>The index of the clip's last frame.</summary>
    public static int GetTotalFrames(int unitKey, int clipKey) => _totalFramesMap[GetKey(unitKey, clipKey, -1)];

    /// <summary>The nodes that the unit's clips switch on and off, each as its index plus 1.</summary>
    public static IReadOnlySet<int> GetUnitActivationIndexes(int unitKey) => _unitActivationIndexes[unitKey];

    /// <summary>Bakes and unpacks the tables once. A worker may do it: a second caller waits until the tables are whole.</summary>
    public void Init()
    {
        lock (Values)
        {
            if (_isInited)
                return;

            var baked =
                Resources.Load<TextAsset>(kAnimationResourceName)
                ?? throw new FileNotFoundException(kAnimationResourceName);
            Unpack(baked.Bytes);
            _isInited = true;

            // Only the tables are played from: the baked bytes, megabytes of them, would otherwise be kept for good.
            Resources.Unload(baked);
        }
    }

    internal static void Unpack(byte[] data)
    {
        var reader = new AnimationDataReader(data);
        while (!reader.IsEnd())
        {
            int unitKey = GetUnitKey(reader.UnpackString());
            _unitActivationIndexes.Add(unitKey, []);
            for (int clips = reader.UnpackInt(); clips > 0; clips--)
                UnpackClip(reader, unitKey);
        }
    }

    private static void UnpackClip(AnimationDataReader reader, int unitKey)
    {
        long key = GetKey(unitKey, GetClipKey(reader.UnpackString()), 0);
        int channels = reader.UnpackInt();
        for (int i = 0; i < channels; i++)
            UnpackChannel(reader, key, channels);

        int lastFrame = reader.UnpackInt();
        _totalFramesMap[GetFrameKey(key, -1)] = lastFrame;
        for (int tracks = reader.UnpackInt(); tracks > 0; tracks--)
        {
            int place = reader.UnpackInt() + 1;
            _unitActivationIndexes[unitKey].Add(place);
            UnpackActivation(reader, key + place, lastFrame);
        }
    }

    private static void UnpackChannel(AnimationDataReader reader, long key, int channelCount)
    {
        int channel = reader.UnpackInt();
        int frames = reader.UnpackInt();
        for (int frame = 0; frame < frames; frame++)
        {
            var places = Values.GetValueOrDefault(GetFrameKey(key, frame), []);
            if (places.Length <= channel)
                Array.Resize(ref places, Math.Max(channel + 1, channelCount));
            places[channel] = reader.UnpackVector(isRotate: channel % ChannelsPerNode == 0);
            Values[GetFrameKey(key, frame)] = places;
        }
    }

    private static void UnpackActivation(AnimationDataReader reader, long key, int lastFrame)
    {
        int stored = reader.UnpackInt();
        for (int frame = 0; frame < stored || frame <= lastFrame; frame++)
            Values[GetFrameKey(key, frame)] =
                frame < stored ? [new Vector4(reader.UnpackInt(), 0, 0, 0)] : Values[GetFrameKey(key, frame - 1)];
    }

    private static int KeyIn(List<string> names, string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}
