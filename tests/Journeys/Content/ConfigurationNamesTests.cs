/*
 * Compares the names in the shipped configuration and in the bind script with the client's
 * resources, so that a renamed or forgotten asset is found before a player meets it. Each test
 * gathers the names of one area and hands them to Missing with a lookup; a failure therefore lists
 * the names that were not found. The constructor loads the features before each test, ahead of the
 * lookups.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Audio;
using Fight;
using LocalServer.Configuration;
using Protocol.Packets;

namespace Journeys.Content;

/// <summary>The server names the client's templates, sprites and effect commands, and neither sees the other's code.</summary>
public sealed class ConfigurationNamesTests
{
    private static readonly BasicInfo Info = GameConfiguration.Load(Application.ContentFolder).Info;

    public ConfigurationNamesTests() => Features.Load();

    /// <summary>
    /// A missing script reads as empty text, so the test of the effect commands then lists the
    /// commands as missing instead of throwing.
    /// </summary>
    private static string BindScript => Resources.Load<TextAsset>("BindCommands")?.Text ?? "";

    [Fact]
    public void EveryTemplateExistsWithItsTimings()
    {
        string[] models =
        [
            .. Info.Fight.Figures.Select(figure => figure.UnitPrefabName),
            .. Info.Heroes.Select(hero => hero.Prefab),
        ];
        string[] particles = [.. Info.Fight.Particles.Select(particle => particle.PrefabName)];
        var locations = (Info.Locations ?? []).Select(location => location.PrefabName);
        var timings =
            JsonSerializer.Deserialize<Dictionary<string, float>>(
                Resources.Load<TextAsset>("EffectsConfig")?.Text ?? "{}"
            ) ?? [];

        Assert.Empty(
            Missing(
                [.. models, .. particles, .. locations, .. Info.Chests.Select(chest => chest.Model)],
                name => Resources.Load<Template>(name) is not null
            )
        );
        // Particles are timed under their own name, models under their name with "Idle" added.
        // Locations and chests need a template but no timing.
        Assert.Empty(Missing([.. particles, .. models.Select(model => model + "Idle")], timings.ContainsKey));
    }

    [Fact]
    public void EverySpriteExists()
    {
        // A tier with a Count above 0 needs a second icon ending in "_disable"; a tier with Count
        // 0 needs only the plain one.
        var tiers = Info.Fight.ElementsEffects;
        var avatars = Info.Heroes.Select(hero => hero.Avatar).Concat(Info.Avatars.Select(avatar => avatar.Image));
        string[] names =
        [
            .. Info.Fight.Figures.Select(figure => figure.Avatar),
            .. Info.Fight.Ultimates.Select(ultimate => ultimate.Icon),
            .. tiers.Select(tier => tier.Icon),
            .. tiers.Where(tier => tier.Count > 0).Select(tier => tier.Icon + "_disable"),
            .. avatars.SelectMany(avatar => new[] { avatar, avatar + "_sq", avatar + "_hero" }),
            .. Info.Languages.Select(language => language.Icon),
            .. Info.Chests.Select(chest => chest.Image),
            .. Info.Lots.Select(lot => lot.Icon),
        ];

        Assert.Empty(Missing(names, name => Resources.Load<Sprite>(name) is not null));
    }

    [Fact]
    public void TheBindScriptShowsEveryEffectCommand()
    {
        // An effect with an empty command has nothing to bind and is left out.
        var commands = Info.Fight.Effects.Select(effect => effect.Command).Where(command => command != "");

        // The parenthesis closes the name, so "bind Hit(" is not satisfied by "bind HitHard(".
        Assert.Empty(Missing(commands, command => BindScript.Contains($"bind {command}(")));
    }

    [Fact]
    public void EverySoundOfAFightExists()
    {
        // Takes the word after Sound at the end of a line: both Sound("hit") and Sound hit give
        // "hit".
        var named = Regex
            .Matches(BindScript, """Sound[ (]"?(\w+)"?\)?\s*$""", RegexOptions.Multiline)
            .Select(sound => sound.Groups[1].Value);
        // "bind Hit(a, b)" gives "a" and "b". A block may play a sound that it receives as a
        // parameter, and such a name is no clip, so these are taken out below.
        var parameters = Regex
            .Matches(BindScript, @"^bind \w+\((.*)\)", RegexOptions.Multiline)
            .SelectMany(block => block.Groups[1].Value.Split(", "));

        Assert.Empty(
            Missing(
                [.. named.Except(parameters), .. Enum.GetNames<SoundAttackType>()],
                id => Resources.Load<AudioClip>(id) is not null
            )
        );
    }

    private static string[] Missing(IEnumerable<string> names, Func<string, bool> exists) =>
        [.. names.Distinct().Where(name => !exists(name))];
}
