namespace Game.Handlers;

/// <summary>The parts of a view that a handler works on, as its template wires them.</summary>
public abstract record HandlerMetadata;

/// <summary>Which Euler angles of a view follow its model.</summary>
public readonly record struct RotationAxes(bool X = false, bool Y = false, bool Z = false);

public sealed record TransformHandleMetadata(Node Transform, float DefaultHeight = 0, RotationAxes Rotation = default)
    : HandlerMetadata;

public sealed record AnimationHandlerMetadata(AnimatorOverride Animator) : HandlerMetadata;

/// <param name="Node">The node that is scaled per level.</param>
/// <param name="Views">One for each level, each with a renderer.</param>
public sealed record UpgradeHandlerMetadata(Node Node, IReadOnlyList<Node> Views) : HandlerMetadata
{
    public float[] Scales { get; init; } = [1, 1.1f, 1.2f];

    /// <summary>Each view's own materials, to which handlers add and return.</summary>
    public Material[][] Materials { get; set; } = [];
}

/// <param name="ShowTeam">Shows a side's colour, or none.</param>
public sealed record TeamHandlerMetadata(Action<int?> ShowTeam) : HandlerMetadata;

public sealed record ParticleHandlerMetadata(
    ParticleSystem System,
    bool IsUseScale = false,
    bool IsExistSubemitters = false
) : HandlerMetadata
{
    public IReadOnlyList<ParticleSystem> Systems { get; } =
        System.Node.GetAllInChildren<ParticleSystem>(includeInactive: true);
}

public sealed record TextHandlerMetadata(TextMesh Text) : HandlerMetadata;

public sealed record UITextHandlerMetadata(TextOverride Text) : HandlerMetadata;

public sealed record SliderHandleMetadata(Slider Slider, ImageOverride FillImage, StatusBarMarksImage? Marks = null)
    : HandlerMetadata;

public sealed record UltimateHandleMetadata(Node Content, ImageOverride Ultimate, Image UltimateMask) : HandlerMetadata;

public sealed record SliderSizeHandlerMetadata(Node SliderSize) : HandlerMetadata;

public sealed record RankHandlerMetadata(TextOverride Level, Node LevelBadge, ImageOverride RankImage)
    : HandlerMetadata;

public sealed record BuffHandlerMetadata(ComponentPoolFactory BuffsPoolFactory) : HandlerMetadata;
