using System.Collections.Concurrent;
using Art.Clips;

namespace Art.Figures;

/// <summary>
/// A figure in the scene: one skeleton that its three level views share, leaning on a base in its team's colour.
/// The baked clips address the nodes below the root by their depth-first order, so that order must not change.
/// </summary>
public sealed class FigureModel : Component
{
    /// <summary>The bones follow the lean and the body.</summary>
    internal const int FirstBoneIndex = 2;

    /// <summary>The base follows the bones and the level views.</summary>
    internal static readonly int BaseIndex = FirstBoneIndex + Bones.All.Count + Figure.Levels;

    private const float BaseHeight = 0.08f;

    // A base is a few dozen pixels wide on the board, where more sides would not round it any further.
    private const int DiscSides = 12;

    private static readonly ConcurrentDictionary<(Figure Figure, int Level), Mesh> SharedMeshes = [];
    private static readonly Mesh[] TeamDiscs = [Disc("#3fd060", "#23904a"), Disc(Palette.Red, "#a32a38")];

    private readonly Node[] _bones = new Node[Bones.All.Count];
    private readonly Node _disc;

    private FigureModel(Figure figure, Node root)
    {
        Body = root.Child("Lean").Add(new FigureLean()).Node.Child("Body");
        foreach (var bone in Bones.All)
        {
            _bones[(int)bone] = (bone.Parent() is { } parent ? _bones[(int)parent] : Body).Child(bone.ToString());
        }

        Levels = [.. Enumerable.Range(1, Figure.Levels).Select(level => AddLevelView(figure, level))];
        _disc = root.Child("Base").Show(TeamDiscs[0], castsShadow: false);
        Strike(figure.Rig.Solve(figure.PoseAt(ClipName.Idle, 0)));
        ShowLevel(1);
        ShowTeam(null);
    }

    /// <summary>The node to scale by level.</summary>
    public Node Body { get; }

    /// <summary>One view for each level, with one renderer each. The bones place the mesh, so a view's own scale does nothing.</summary>
    public Node[] Levels { get; }

    /// <summary>Builds a new root, outside the scene, and returns its component.</summary>
    public static FigureModel Build(Figure figure)
    {
        var root = new Node(figure.Name);
        return root.Add(new FigureModel(figure, root));
    }

    public void ShowLevel(int level)
    {
        for (var i = 0; i < Levels.Length; i++)
        {
            Levels[i].SetActive(i + 1 == level);
        }
    }

    /// <summary>Stands the figure on a green base for team 0, a red one for any other, or on none.</summary>
    public void ShowTeam(int? team)
    {
        _disc.SetActive(team is not null);
        _disc.Require<MeshRenderer>().Mesh = TeamDiscs[team is 0 ? 0 : 1];
        Body.LocalPosition = new(0, team is null ? 0 : BaseHeight, 0);
    }

    /// <summary>Strikes a solved pose, where no baked clip drives the bones.</summary>
    public void Strike(ReadOnlySpan<Joint> joints)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            _bones[i].Place(joints[i]);
        }
    }

    private Node AddLevelView(Figure figure, int level)
    {
        var view = Body.Child($"Level{level}");
        // The board shows figures small, so most of them are never drawn in full detail.
        var mesh = SharedMeshes.GetOrAdd(
            (figure, level),
            _ =>
                Meshes.Later(
                    $"{figure.Name} {level}",
                    () => figure.Model(level),
                    figure.Rig,
                    Meshes.Of($"{figure.Name} {level} coarse", figure.Model(level, Detail.Coarse), figure.Rig)
                )
        );
        view.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = _bones });
        return view;
    }

    private static Mesh Disc(Paint rim, Paint middle) =>
        Meshes.Of(
            "Disc",
            disc =>
                // It lies on the board, which hides its undersides.
                disc.Unlined.Disc(Palette.Ink.Glowing, 0, .79, .02, DiscSides, openBase: true)
                    .Lathe(rim, 0, [(.74, 0), (.74, .05), (.69, BaseHeight)], DiscSides, openBase: true)
                    .Disc(middle, 0, .54, BaseHeight + .01, DiscSides, openBase: true)
        );
}
