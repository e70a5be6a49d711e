using Engine.Audio;

namespace Art.Sounds;

/// <summary>Every sound and piece of music by id. A clip is synthesized when it is first asked for.</summary>
public static class SoundCatalog
{
    private const float Inaudible = 0.004f;

    private static readonly Dictionary<string, Func<AudioClip>> Recipes = new([
        .. SoundEffects.All.Select(effect => Recipe(effect.Id, () => Render(effect))),
        .. Songs.All.Select(song => Recipe(song.Id, song.Render)),
    ]);

    public static IEnumerable<string> Ids => Recipes.Keys;

    public static AudioClip Build(string id) => Recipes[id]();

    /// <summary>Adds each clip to the built-in resources under its id.</summary>
    public static void Register()
    {
        foreach (var (id, build) in Recipes)
            Resources.Add(id, build);
    }

    /// <summary>The inaudible tail is cut off, since a clip that is still playing holds a source and cannot start again.</summary>
    private static AudioClip Render(SoundEffect effect)
    {
        var samples = Mix.Normalize(Layer.Together(effect.Layers).Render(AudioMixer.SampleRate), effect.Level);
        var audible = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1;
        return new AudioClip(effect.Id, Envelope.SoftenEdges(samples[..audible], AudioMixer.SampleRate));
    }

    private static KeyValuePair<string, Func<AudioClip>> Recipe(string id, Func<AudioClip> build) => new(id, build);
}
