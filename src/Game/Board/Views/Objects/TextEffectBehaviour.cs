namespace Game.Behaviours;

/// <summary>A number that floats off a unit.</summary>
public sealed partial class TextEffectBehaviour : EffectBehaviour
{
    // Flights start 2.4 above the root. Lowered, a number leaves the body that was hit and stays clear of the bars.
    private const float Height = -1.6f;

    public TextHandlerMetadata Text { get; private init; }

    public override HandlerMetadata[] Metadatas => [Position, Text];
}
