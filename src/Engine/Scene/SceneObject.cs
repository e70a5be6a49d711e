using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What nodes and components share: an identity and an end of life that holders can ask about.</summary>
public abstract class SceneObject
{
    private static readonly Queue<SceneObject> Doomed = new();
    private static int _lastId;

    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object after this frame's updates, before it is drawn. Until then it lives on.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public abstract void DestroyImmediately();

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyImmediately();
    }
}

/// <summary>Asks about a scene object that may be null or gone.</summary>
public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
