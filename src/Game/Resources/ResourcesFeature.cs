/*
 * Registers resources with the catalog under the names that CacheManager and LocalizationProvider
 * define, and the sounds through their own catalog.
 */
namespace Game;

/// <summary>Registers the sounds, the built-in texts, and the extra font sets, whose fonts come from the system.</summary>
public static class ResourcesFeature
{
    public static void Register(Catalog catalog)
    {
        Art.Sounds.SoundCatalog.Register();
        catalog.Resource(CacheManager.ErrorLanguagesResource, BuiltInTexts.Build);
        // The sample is a presentation form, the kind of character that ArabicShaper writes, so
        // the font is chosen by what is really drawn.
        FontSet(catalog, LocalizationProvider.ArabicComponentName, ('\uFEE3', "ar"));
        FontSet(catalog, LocalizationProvider.CkjComponentName, ('あ', "ja"), ('汉', "zh-CN"));
        FontSet(catalog, LocalizationProvider.KoreanComponentName, ('한', "ko"));
    }

    private static void FontSet(Catalog catalog, string name, params (char Sample, string Language)[] scripts) =>
        catalog.Template<AdditionalFontsComponent>(
            name,
            () =>
            {
                // OfType drops nulls, so a set may hold fewer fonts than scripts, or none.
                var fonts = scripts.Select(script => Font.FromSystem(script.Sample, script.Language)).OfType<Font>();
                return new Node(name).Add(new AdditionalFontsComponent { ArialFonts = [.. fonts] }).Node;
            }
        );
}
