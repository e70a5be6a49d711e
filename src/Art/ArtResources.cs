/*
 * Registers the baked clips and effects settings as resources made by factories under their names,
 * and the portrait catalog as a source of sprites.
 */
using Art.Clips;
using Art.Portraits;
using Engine.UI;

namespace Art;

/// <summary>Offers what is derived from the models as built-in resources.</summary>
public static class ArtResources
{
    public static void Register()
    {
        Resources.Add(
            AnimationBaker.ResourceName,
            () => new TextAsset(AnimationBaker.ResourceName, AnimationBaker.Bake())
        );
        Resources.Add(
            EffectsConfig.ResourceName,
            () => new TextAsset(EffectsConfig.ResourceName, EffectsConfig.ToJson())
        );
        Sprites.AddSource(PortraitCatalog.Find);
        // Without a graphics device only the painting ahead is skipped.
        if (Graphics.Device is not null)
        {
            PortraitCatalog.PaintAhead();
        }
    }
}
