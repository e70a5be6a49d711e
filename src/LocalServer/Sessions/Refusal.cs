using System.Diagnostics.CodeAnalysis;

namespace LocalServer;

/// <summary>Thrown while a request is handled, to answer it with an error. Nothing may have been changed before.</summary>
internal sealed class Refusal(ErrorType code) : Exception(code.ToString())
{
    public ErrorType Code { get; } = code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, ErrorType code)
    {
        if (!condition)
            throw new Refusal(code);
    }
}
