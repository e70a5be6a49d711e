/*
 * Records scene objects, sprites, textures and materials as the reference itself, so a look hands
 * back the same instance.
 */
namespace MVC.Engine;

/// <summary>Nodes, components and assets, by reference.</summary>
internal sealed class EngineObjectParser : ValueParser
{
    private static readonly Type[] Types = [typeof(SceneObject), typeof(Sprite), typeof(Texture), typeof(Material)];

    public override bool Accepts(Type type) => Types.Any(type.IsAssignableTo);

    /// <summary>
    /// A member that is null at capture is left out of the look.
    /// </summary>
    public override StateValue? Parse(object? value) => value is null ? null : new StateValue(EngineValue: value);

    public override object? GetValue(StateMember member) => member.Value.EngineValue;
}
