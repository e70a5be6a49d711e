using System.Diagnostics.CodeAnalysis;
using Utils;

namespace Core;

/// <summary>A view that is given its model by assignment.</summary>
public interface IBehaviourWithModel<T>
{
    [AllowNull]
    T Model { set; }
}

public static class BehaviourWithModelExtensions
{
    /// <summary>
    /// Gives <paramref name="view"/> its model for as long as <paramref name="scope"/> lasts, and takes it back when the
    /// scope ends, so that whoever gave it need not; a scope that has already ended gives nothing.
    /// </summary>
    public static void Bind<T>(this IBehaviourWithModel<T> view, T model, Lifetime scope) =>
        scope.AddBracket(() => view.Model = model, () => view.Model = default);
}
