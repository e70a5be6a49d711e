/*
 * Maps the runtime type of a view's metadata to new handlers that work on that metadata, so one
 * metadata record can drive several handlers, each for its own concern. Handlers with injected
 * dependencies go through the injector before they are returned. Metadata that a switch does not
 * list gives an empty array, not an error.
 */
namespace Game.Handlers;

/// <summary>Chooses the handlers for the metadata of a 3D view, on the board and in previews alike.</summary>
public static class ObjectHandlers
{
    /// <summary>For a figure or an effect.</summary>
    public static UnitHandler[] ForObject(HandlerMetadata metadata, IInject inject) =>
        metadata switch
        {
            TransformHandleMetadata => [new TransformPositionHandler(metadata), new TransformRotationHandler(metadata)],
            AnimationHandlerMetadata => [inject.Injected(new AnimationHandler(metadata))],
            ParticleHandlerMetadata => [new ParticleTimeHandler(metadata), new ParticleScaleHandler(metadata)],
            TextHandlerMetadata =>
            [
                new TextHandler(metadata),
                new TextTimeLineHandler(metadata),
                new TextTimeParabollaHandler(metadata),
            ],
            UpgradeHandlerMetadata =>
            [
                new UnitUpgradeHandler(metadata),
                new UnitMaterialHandler(metadata),
                inject.Injected(new UnitTransparentHandler(metadata)),
            ],
            _ => [],
        };

    /// <summary>
    /// Heroes share position, rotation and animation with figures, but add their own scale and take
    /// a single upgrade handler in place of the three for figures. Particle and text metadata give
    /// nothing here, although ForObject handles both.
    /// </summary>
    public static UnitHandler[] ForHero(HandlerMetadata metadata, IInject inject) =>
        metadata switch
        {
            TransformHandleMetadata => [.. ForObject(metadata, inject), new HeroScaleHandler(metadata)],
            UpgradeHandlerMetadata => [new HeroUpgradeHandler(metadata)],
            AnimationHandlerMetadata => ForObject(metadata, inject),
            _ => [],
        };
}
