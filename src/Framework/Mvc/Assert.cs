/*
 * Every check ends in NotNull or IsTrue, which decide the exception: ArgumentNullException for a
 * null, ArgumentException for a false condition.
 */
using System.Diagnostics.CodeAnalysis;

namespace MVC;

/// <summary>Argument checks that throw with the given text, or with a default one when it is empty.</summary>
public static class Assert
{
    public static void NotNull([NotNull] object? value, string? message = null)
    {
        if (value is null)
            throw new ArgumentNullException(null, Or(message, "this argument is required; it must not null"));
    }

    public static void IsTrue([DoesNotReturnIf(false)] bool expression, string? message = null)
    {
        if (!expression)
            throw new ArgumentException(Or(message, "this expression must be true"));
    }

    /// <summary>
    /// Null text counts as a false condition here, so it throws ArgumentException and not
    /// ArgumentNullException.
    /// </summary>
    public static void HasText([NotNull] string? text, string? message = null) =>
        IsTrue(
            !string.IsNullOrWhiteSpace(text),
            Or(message, "this String argument must have text; it must not be null, empty or blank")
        );

    public static void IsSubclassOf(Type? type, Type? parentType, string? message = null)
    {
        // A null type fails with the default text, since the caller's message is used only for the
        // relation itself.
        NotNull(type);
        NotNull(parentType);
        IsTrue(
            type.IsSubclassOf(parentType),
            Or(message, $"{type}, , this argument is not a subclass of {parentType}")
        );
    }

    /// <summary>
    /// Accepts the exact class or one derived from it. Interfaces do not count: a List&lt;int&gt;
    /// checked against IList&lt;int&gt; throws.
    /// </summary>
    public static void IsInstanceOf(object? value, Type? type, string? message = null)
    {
        NotNull(value);
        NotNull(type);
        IsTrue(
            value.GetType() == type || value.GetType().IsSubclassOf(type),
            Or(message, $"this argument is not of type \"{type.Name}\"")
        );
    }

    /// <summary>
    /// Only null or empty selects the fallback; a message of blanks is kept.
    /// </summary>
    private static string Or(string? message, string fallback) => string.IsNullOrEmpty(message) ? fallback : message;
}
