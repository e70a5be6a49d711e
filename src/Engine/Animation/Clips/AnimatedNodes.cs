namespace Engine.Animation;

/// <summary>The template words that give a node an animator.</summary>
public static class AnimatedNodes
{
    /// <summary>Adds an animator that stands still until one of its states is played.</summary>
    public static T Animate<T>(this T node, out Animator animator, params Clip[] clips)
        where T : Node
    {
        animator = node.Add<Animator>();
        animator.Controller = new AnimatorController(clips);
        return node;
    }

    /// <summary>Adds an animator that starts its first clip whenever the node is switched on.</summary>
    public static T AutoPlay<T>(this T node, out Animator animator, params Clip[] clips)
        where T : Node
    {
        animator = node.Add<Animator>();
        animator.Controller = new AnimatorController(clips) { DefaultState = clips[0].Name };
        return node;
    }

    /// <summary>Loops a clip for as long as the node is switched on.</summary>
    public static T Looping<T>(this T node, Func<Clip, T, Clip> tracks)
        where T : Node => node.AutoPlay(out _, tracks(new Clip("Loop").Loop(), node));
}
