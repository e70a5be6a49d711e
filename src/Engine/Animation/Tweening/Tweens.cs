using System.Numerics;

namespace Engine.Animation;

/// <summary>Starts tweens and advances them once a frame. The default easing is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens()
    {
        FrameLoop.Add(FramePhase.Animation, Advance);
        FrameLoop.Resetting += Running.Clear;
    }

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>Tweens from whatever <paramref name="get"/> yields when the tween's turn comes.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        From(get, (from, t) => set(t == 1 ? to : float.Lerp(from, to, t)), duration);

    public static Tween After(float seconds, Action action) => Value(0, 0, seconds, _ => { }).OnComplete(action);

    public static Sequence Sequence() => Start(new Sequence());

    public static Tween Move(Node node, Vector3 to, float duration) =>
        From(() => node.Position, (from, t) => node.Position = Vector3.Lerp(from, to, t), duration, node);

    public static Tween LocalMove(Node node, Vector3 to, float duration) =>
        From(() => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t), duration, node);

    public static Tween Scale(Node node, Vector3 to, float duration) =>
        From(() => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t), duration, node);

    /// <summary>Moves a node from where it stands through the waypoints, given in its parent's space.</summary>
    public static Tween LocalPath(Node node, Vector3[] waypoints, float duration, PathType type) =>
        From(
            () => new Spline([node.LocalPosition, .. waypoints], type),
            (path, t) => node.LocalPosition = path.At(t),
            duration,
            node
        );

    /// <summary>Swells a node by the share <paramref name="punch"/> of its scale and lets it swing back to rest.</summary>
    /// <param name="vibrato">Swings in all.</param>
    /// <param name="elasticity">How far a swing goes below the resting scale, from 0 to 1.</param>
    public static Tween PunchScale(Node node, float punch, float duration, int vibrato = 1, float elasticity = 1) =>
        From(
            () => node.LocalScale,
            (rest, t) =>
            {
                float swing = t >= 1 ? 0 : MathF.Sin(t * vibrato * MathF.PI) * MathF.Min(1, 2 * (1 - t));
                node.LocalScale = rest * (1 + punch * (swing < 0 ? swing * elasticity : swing));
            },
            duration,
            node
        );

    public static bool IsTweening(object owner)
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (IsOwned(Running[i], owner))
                return true;
        }

        return false;
    }

    public static void Kill(object owner) => ForOwned(owner, static tween => tween.Kill());

    /// <summary>
    /// Plays a kept tween again from its start, whether it finished, was killed or still runs, for one that is built
    /// once and played many times. A tween inside a sequence plays with it, and is not restarted alone.
    /// </summary>
    /// <returns>Whether it was restarted.</returns>
    public static bool Restart(Tween tween)
    {
        if (tween.IsNested)
            return false;

        tween.Revive();
        if (!Running.Contains(tween))
            Running.Add(tween);
        return true;
    }

    /// <summary>Stops every running tween where it stands; no completion callback runs.</summary>
    public static void KillAll() =>
        Running.FindAll(static tween => !tween.IsNested).ForEach(static tween => tween.Kill());

    public static void Complete(object owner) => ForOwned(owner, static tween => tween.Complete());

    public static void Pause(object owner) => ForOwned(owner, static tween => tween.Pause());

    public static void Resume(object owner) => ForOwned(owner, static tween => tween.Resume());

    private static void Advance()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
        {
            if (Running[i] is { IsNested: false } tween)
                Advance(tween, Time.Delta);
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween, float deltaTime)
    {
        try
        {
            tween.Advance(deltaTime);
        }
        catch (Exception exception)
        {
            tween.Kill();
            LogConsole.Exception(exception);
        }
    }

    private static bool IsOwned(Tween tween, object owner) =>
        tween is { IsActive: true, IsNested: false } && Equals(tween.Owner ?? tween.Target, owner);

    /// <summary>Acts on the owner's tweens that run now, not on those that the action starts.</summary>
    private static void ForOwned(object owner, Action<Tween> action)
    {
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
        {
            if (IsOwned(Running[i], owner))
                action(Running[i]);
        }
    }

    private static ProgressTween From<T>(Func<T> start, Action<T, float> step, float duration, Node? target = null)
    {
        return Start(new ProgressTween(duration, Begin) { Target = target });

        Action<float> Begin()
        {
            T from = start();
            return progress => step(from, progress);
        }
    }

    private static T Start<T>(T tween)
        where T : Tween
    {
        Running.Add(tween);
        return tween;
    }
}
