namespace Context;

/// <summary>Look-ups in a context that fail loudly.</summary>
public static class ContextExtensions
{
    /// <summary>The object registered under <typeparamref name="T"/>, for callers that cannot work without it.</summary>
    public static T Require<T>(this IContext context) =>
        context.Get<T>() ?? throw new InvalidOperationException($"{typeof(T)} is not installed");
}
