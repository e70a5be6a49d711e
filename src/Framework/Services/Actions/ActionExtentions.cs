/*
 * Lets a caller invoke a delegate without testing it for null first, since an extension method
 * accepts a null receiver. Overloads without an exception callback let a failure reach the caller.
 * Those with one wrap their arguments in a lambda and go through the parameterless guarded
 * overload, which holds the only try block.
 */
namespace Core;

/// <summary>Calls of callbacks that may be missing, optionally handing a failure to a second callback.</summary>
public static class ActionExtentions
{
    public static void SafeInvoke(this Action? invocationTarget) => invocationTarget?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? invocationTarget, T a) => invocationTarget?.Invoke(a);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? invocationTarget, T1 a, T2 b) =>
        invocationTarget?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? invocationTarget, T1 a, T2 b, T3 c) =>
        invocationTarget?.Invoke(a, b, c);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? invocationTarget,
        T1 a,
        T2 b,
        T3 c,
        T4 d
    ) => invocationTarget?.Invoke(a, b, c, d);

    public static void SafeInvoke(this Action? invocationTarget, Action<Exception> exceptionAction)
    {
        try
        {
            // If several callbacks are combined in the delegate, the first that throws ends the
            // call and the later ones do not run.
            invocationTarget?.Invoke();
        }
        catch (Exception exception)
        {
            // Runs outside the try block, so an exception thrown by this callback reaches the
            // caller.
            exceptionAction(exception);
        }
    }

    /// <summary>
    /// The lambda is never null, so the null test sits inside it: a missing callback runs nothing
    /// and reports nothing.
    /// </summary>
    public static void SafeInvoke<T>(this Action<T>? invocationTarget, T a, Action<Exception> exceptionAction) =>
        SafeInvoke(() => invocationTarget?.Invoke(a), exceptionAction);

    public static void SafeInvoke<T1, T2>(
        this Action<T1, T2>? invocationTarget,
        T1 a,
        T2 b,
        Action<Exception> exceptionAction
    ) => SafeInvoke(() => invocationTarget?.Invoke(a, b), exceptionAction);

    public static void SafeInvoke<T1, T2, T3>(
        this Action<T1, T2, T3>? invocationTarget,
        T1 a,
        T2 b,
        T3 c,
        Action<Exception> exceptionAction
    ) => SafeInvoke(() => invocationTarget?.Invoke(a, b, c), exceptionAction);
}
