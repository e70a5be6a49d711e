/*
 * Fills the catalog with a factory for each template of the match scene, keyed by the name it is
 * registered under. Register calls ArtResources.Register first, then enters the single views by
 * hand and the figures, effects, locations and chests by looping over their lists, so an addition
 * to one of those lists needs no change here. It passes delegates and builds no template itself.
 */
using Art;
using Art.Effects;
using Art.Figures;
using Art.Scenery;

namespace Game;

/// <summary>Enters the match scene, its bars, and every model and effect as templates.</summary>
public static class BoardFeature
{
    public static void Register(Catalog catalog)
    {
        ArtResources.Register();
        catalog.Template<LocationComponent>("Location", LocationComponent.Template);
        catalog.Template<StatusBarBehaviour>(StatusBarBehaviour.Name, View<StatusBarBehaviour>);
        catalog.Template<PrepareStatusBarBehaviour>(PrepareStatusBarBehaviour.Name, View<PrepareStatusBarBehaviour>);
        catalog.Template<StatusBarTextBehaviour>(StatusBarTextBehaviour.Name, View<StatusBarTextBehaviour>);
        catalog.Template<StunIconBehaviour>(StunIconBehaviour.Name, StunIconBehaviour.Template);
        catalog.Template<UnitBehaviour>("ArrowUp", UnitBehaviour.MergeArrowTemplate);
        catalog.Template<TextEffectBehaviour>(
            "DamageTextView_1",
            () => TextEffectBehaviour.Template(Palette.Cream, size: 0.56f)
        );
        catalog.Template<TextEffectBehaviour>(
            "DamageTextView_2",
            () => TextEffectBehaviour.Template(Palette.Gold, size: 0.75f)
        );
        catalog.Template<ObjectsRenderComponent>(
            nameof(ObjectsRenderComponent),
            () => ObjectsRenderComponent.Template()
        );

        // Each pass of a foreach has its own loop variable, so every lambda here and in the loops
        // below keeps the item it was registered with, even if it runs long after the loop.
        foreach (var figure in FigureCatalog.All)
            catalog.Template<UnitBehaviour>(figure.Name, () => UnitBehaviour.Template(figure));
        foreach (var effect in EffectCatalog.All)
            catalog.Template<ParticleEffectBehaviour>(effect.Name, () => ParticleEffectBehaviour.Template(effect));
        foreach (string name in Locations.Names)
            catalog.Template<LocationItemComponent>(name, () => LocationItemComponent.Template(name));
        foreach (string name in Chests.Names)
            catalog.Template<ChestAnimatedView>(name, () => ChestAnimatedView.Template(name));
    }
}
