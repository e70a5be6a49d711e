using System.Text.Json;
using Art.Effects;

namespace Art.Clips;

/// <summary>
/// The "EffectsConfig" resource: the length in seconds of every clip, under its model's name followed by its own, and of
/// every effect, under its name. A negative length marks a loop.
/// </summary>
public static class EffectsConfig
{
    public const string ResourceName = "EffectsConfig";

    // A floating text divides its progress by its length twice, which only comes out right at one second.
    private const float FloatingTextLength = 1;

    public static Dictionary<string, float> Lengths()
    {
        var lengths = new Dictionary<string, float>
        {
            ["DamageTextView_1"] = FloatingTextLength,
            ["DamageTextView_2"] = FloatingTextLength,
            [MergeArrow.Name + MergeArrow.ClipName] = Signed(MergeArrow.Period, loops: true),
        };
        foreach (var figure in FigureCatalog.All)
        {
            foreach (var clip in Enum.GetValues<ClipName>())
            {
                lengths.Add(figure.Name + clip, Signed(figure[clip].Length, figure[clip].Loops));
            }
        }

        foreach (var effect in EffectCatalog.All)
        {
            lengths.Add(effect.Name, Signed(effect.Duration, effect.Loops));
        }

        return lengths;
    }

    public static string ToJson() => JsonSerializer.Serialize(Lengths());

    private static float Signed(double length, bool loops) => (float)Math.Round(loops ? -length : length, 3);
}
