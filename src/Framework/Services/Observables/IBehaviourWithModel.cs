using System.Diagnostics.CodeAnalysis;

namespace Core;

/// <summary>A view that is given its model by assignment.</summary>
public interface IBehaviourWithModel<T>
{
    [AllowNull]
    T Model { set; }
}
