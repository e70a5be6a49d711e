namespace Game.UI.Components.Locations;

/// <summary>
/// Where the chapters' islands stand in the view of their stage's camera, so that the picture of the stage need hold
/// only that: the corners of each island's ground, building, trees and islets, taken at rest and carried as the island
/// grows and dips, and around them what its sway, its locals and its outlines add.
/// </summary>
internal sealed class IslandsExtent
{
    // The islands' parts sway by up to a fifth of a unit; their outlines and the locals' props reach out less than that
    // again beyond the ground and the building.
    private const float Reach = 0.4f;

    private readonly Camera _camera;
    private readonly IReadOnlyList<Node> _islands;
    private readonly Node[] _wakes;
    private readonly Vector3[][] _corners;

    /// <param name="islands">Each with the node that carries it as it dips for a swipe as its first child.</param>
    public IslandsExtent(Camera camera, IReadOnlyList<Node> islands)
    {
        (_camera, _islands) = (camera, islands);
        _wakes = [.. islands.Select(island => island.Children[0])];
        _corners = [.. _wakes.Select(AtRest)];
    }

    /// <summary>The share of the camera's whole view, at that aspect, that the islands shown now cover; none while none is.</summary>
    public Rect? InView(float aspect)
    {
        Rect? all = null;
        for (int i = 0; i < _islands.Count; i++)
        {
            if (!_islands[i].IsActiveInHierarchy)
                continue;
            var toWorld = _wakes[i].LocalToWorld;
            if (_camera.ShareCovered(_corners[i], toWorld, aspect) is not { } share)
                return null;
            float depth = Vector3.Transform(toWorld.Translation, _camera.View).Z;
            float scale = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
            var reach = new Vector2(ReachAt(depth) / aspect, ReachAt(depth)) * scale;
            share = Rect.Between(share.Min - reach, share.Max + reach);
            all = all is { } other
                ? Rect.Between(Vector2.Min(other.Min, share.Min), Vector2.Max(other.Max, share.Max))
                : share;
        }
        return all;
    }

    /// <summary>Reach, in shares of the view's height, at a distance in front of the camera.</summary>
    private float ReachAt(float depth) =>
        depth > 0 ? Reach * _camera.PixelsPerUnitAt(depth) / (_camera.PixelHeight / _camera.Window.Height) : 1;

    /// <summary>
    /// Every corner of the island's meshes, in its own space. Models that move their parts about bones stand among them
    /// and are left to the reach.
    /// </summary>
    private static Vector3[] AtRest(Node island)
    {
        var toIsland = island.WorldToLocal;
        HashSet<Vector3> corners = [];
        foreach (var renderer in island.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer is SkinnedMeshRenderer || renderer.Mesh is not { } mesh)
                continue;
            var transform = renderer.Node.LocalToWorld * toIsland;
            for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
            {
                for (int corner = 0; corner < 3; corner++)
                    corners.Add(Vector3.Transform(mesh[triangle, corner].Position, transform));
            }
        }
        return [.. corners];
    }
}
