/*
 * Keeps a node's pose relative to its parent and derives the world pose from it. The world setters
 * convert their value through the parent and store it in the local properties. The world matrix is
 * built on first read and cached; each local setter drops it for the whole branch through
 * InvalidateWorld, as a change of parent must too. World rotation and scale are not cached but
 * multiplied along the ancestors on each read.
 */
using System.Numerics;

namespace Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private bool _isWorldKnown;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Goes through the virtual property rather than the field, so that a RectNode also updates
        // its anchored position.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Solves parent * local = value for local, so the parent's inverse has to stand on the
        // left.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var outer = Parent?.WorldScale ?? Vector3.One;
            // Dividing by an outer scale of 0 would store infinities or NaN, so LocalScale then
            // stays unchanged on all three axes.
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = value / outer;
        }
    }

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);
    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = _localPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Vectors are rows here, so the local step stands left of the parent's. Reading the
            // parent's matrix makes that one known too, which InvalidateWorld relies on.
            if (!_isWorldKnown)
                _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
            _isWorldKnown = true;
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing yields 0, while the others stay right.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes each level from the root down: translation, rotation, then scale. At position 10
        // with scale 2 and no rotation, 14 becomes 4, then 2.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var scaled = Vector3.Transform(inParent - _localPosition, Quaternion.Inverse(LocalRotation));
        return Vector3.ConditionalSelect(Vector3.Equals(LocalScale, Vector3.Zero), Vector3.Zero, scaled / LocalScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void LookAt(Vector3 target)
    {
        // At zero distance there is no direction to face, so the rotation is kept.
        if (target != Position)
            Rotation = Maths.LookRotation(target - Position);
    }

    // A node's matrix is only ever known when its parent's is, so the walk can stop at the first unknown one.
    private void InvalidateWorld()
    {
        if (!_isWorldKnown)
            return;
        _isWorldKnown = false;
        foreach (var child in _children)
            child.InvalidateWorld();
    }
}
