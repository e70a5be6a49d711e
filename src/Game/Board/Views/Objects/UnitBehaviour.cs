/*
 * Collects the metadata from which a unit's handlers are built. The templates set position,
 * upgrade and, for figures, the team; OnCreate adds the materials of each level and the animator,
 * which OnDestroy disposes.
 */
namespace Game.Behaviours;

/// <summary>A model that plays baked clips and has a view for each level: a figure, a hero or the merge arrow.</summary>
public sealed partial class UnitBehaviour : ObjectBehaviour
{
    private TeamHandlerMetadata? _team;

    /// <summary>
    /// Set in OnCreate, so Metadatas has to be read after that.
    /// </summary>
    public AnimationHandlerMetadata Animation { get; private set; }

    public TransformHandleMetadata Position { get; private init; }

    public UpgradeHandlerMetadata Upgrade { get; private init; }

    public override HandlerMetadata[] Metadatas =>
        _team is null ? [Animation, Position, Upgrade] : [Animation, Position, Upgrade, _team];

    protected override void OnCreate()
    {
        var renderers = Upgrade.Views.Select(view => view.Require<Renderer>()).ToArray();
        // Materials with DoubleSidedGI set are left out here and, through the loop below, on the
        // renderers too.
        Upgrade.Materials =
        [
            .. renderers.Select(renderer => renderer.Materials.Where(material => !material.DoubleSidedGI).ToArray()),
        ];
        // One index picks the view, its materials and its scale, so Scales needs an entry for each
        // view.
        foreach (var (level, renderer) in renderers.Index())
        {
            renderer.Materials = Upgrade.Materials[level];
            renderer.Node.LocalScale = new Vector3(Upgrade.Scales[level]);
        }
        Animation = new(new AnimatorOverride(Engine.Template.NameOf(Node), Node));
    }

    protected override void OnDestroy() => Animation.Animator.Dispose();
}
