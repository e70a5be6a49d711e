/*
 * Exposes the parts of the battle bar, captured by its template, to the handlers of
 * StatusBarGameLogic.
 */
namespace Game.Behaviours;

/// <summary>Health, mana, ultimate and rank over a fighting unit.</summary>
public sealed partial class StatusBarBehaviour : ObjectBehaviour
{
    public const string Name = nameof(StatusBarBehaviour);

    private TransformHandleMetadata _position;
    private SliderHandleMetadata _health;
    private SliderHandleMetadata _mana;
    private UltimateHandleMetadata _ultimate;
    private SliderSizeHandlerMetadata _sliderSize;
    private RankHandlerMetadata _rank;

    /// <summary>
    /// The order is a contract with the indexes in StatusBarGameLogic.GetHandlers; a new entry
    /// belongs at the end.
    /// </summary>
    public override HandlerMetadata[] Metadatas => [_position, _health, _mana, _ultimate, _sliderSize, _rank];
}
