/*
 * Plays whole battles frame by frame and gathers what the scene showed, since clips and effects
 * may last only a few frames. Field sets up the match with fixed boards and a fixed seed. One test
 * looks for a list of clips, effects and bars and for a clean scene afterwards; the other fields
 * the figures in groups and strikes each off once its ultimate is seen.
 */
using Engine.Rendering;
using Game.Behaviours;
using LocalServer.Configuration;
using static Journeys.Driver.Piece;

namespace Journeys.Board;

/// <summary>Fights as the player watches them.</summary>
public sealed class PlaybackTests
{
    private const int UnitsPerSide = 6;

    private static readonly Piece[] Mine =
    [
        Knight.OfLevel(3).At(1, 2),
        new Piece(18).At(3, 2),
        new Piece(17).At(4, 1),
        Archer.OfLevel(2).At(0, 0),
        Angel.At(2, 0),
        new Piece(12).At(5, 0),
    ];

    private static readonly Piece[] Theirs =
    [
        new Piece(15, Level: 2).At(2, 2),
        Demon.At(4, 2),
        new Piece(11, Level: 2).At(0, 1),
        new Piece(7).At(5, 1),
        new Piece(21, Level: 2).At(1, 0),
        new Piece(4).At(3, 0),
    ];

    [Fact]
    public void AFightShowsUnitsMovingStrikingCastingAndDyingWithTheirBarsNumbersAndIcons()
    {
        using var game = Field([.. Mine, Goblin.InSlot(0), new Piece(5).InSlot(1)], Theirs);
        game.Screenshot("board-prepare");
        Assert.Equal(8, game.All<PrepareStatusBarBehaviour>().Length);

        game.StartBattle();
        // Clip names and template names share one set, so a single superset check covers both.
        HashSet<string> seen = [];
        for (int frame = 0; game.MatchState == GameState.Battle; frame++)
        {
            seen.UnionWith(Scenes.FindAll<UnitBehaviour>().Select(unit => unit.Animation.Animator.ClipName));
            seen.UnionWith(Scenes.FindAll<ObjectBehaviour>().Select(view => Template.NameOf(view.Node)));
            // Takes a picture at frames 15, 45 and so on up to 705, numbered 00 to 23.
            if (frame % 30 == 15 && frame < 720)
                game.Screenshot($"board-fight-{frame / 30:00}");
            game.Step();
        }
        // Leaves time for the last bars and floating texts to go before the scene is checked for
        // leftovers.
        game.Wait(2);

        string[] expected =
        [
            "Move",
            "Attack",
            "Ultimate",
            "Death",
            "Win",
            "02_Archer_Arrow",
            "DamageTextView_1",
            "FX_game_02_stanned",
        ];
        Assert.Superset(expected.Append(StatusBarBehaviour.Name).Append(StatusBarTextBehaviour.Name).ToHashSet(), seen);
        Assert.Empty(Scenes.FindAll<StatusBarBehaviour>());
        Assert.Empty(Scenes.FindAll<TextEffectBehaviour>());
        Assert.All(Scenes.FindAll<SkinnedMeshRenderer>(), figure => Assert.Single(figure.Materials));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryFigureCastsItsUltimate(int level)
    {
        var configuration = GameConfiguration.Load(Application.ContentFolder);
        var fight = configuration.Info.Fight;
        var figures = fight.Figures.Where(figure => !figure.IsSummon).ToArray();
        // Full mana and triple health give figures the means and the time to cast before they die:
        // 500 health becomes 1500. Level 1 is at index 0.
        foreach (var stats in figures.Select(figure => figure.Levels[level - 1].Stats))
            (stats.MP, stats.HP, stats.MaxHP) = (stats.MaxMP, 3 * stats.HP, 3 * stats.MaxHP);

        // Groups of twelve fill both sides. The last group needs at least six figures, because the
        // range pieces[..UnitsPerSide] throws on a shorter array.
        foreach (var cast in figures.Chunk(2 * UnitsPerSide))
        {
            // Columns repeat after six, so the seventh figure (i = 6) stands in column 0 of the
            // other side.
            var pieces = cast.Select((figure, i) => new Piece(figure.ID, level).At(i % UnitsPerSide, 2)).ToArray();
            using var game = Field(pieces[..UnitsPerSide], pieces[UnitsPerSide..], configuration);
            // Holds the prefab names of figures whose ultimate is of the Active type; others are
            // not expected to show the clip. Single throws if an ultimate's ID is missing or
            // duplicated.
            var waiting = cast.Select(figure => figure.Levels[level - 1])
                .Where(record =>
                    fight.Ultimates.Single(ultimate => ultimate.ID == record.UltimateId).Type == UltimateType.Active
                )
                .Select(record => record.PrefabName)
                .ToHashSet();

            game.StartBattle();
            while (game.MatchState == GameState.Battle)
            {
                var casting = Scenes
                    .FindAll<UnitBehaviour>()
                    .Where(unit => unit.Animation.Animator.ClipName == "Ultimate");
                waiting.ExceptWith(casting.Select(unit => Template.NameOf(unit.Node)));
                game.Step();
            }

            Assert.Empty(waiting);
            Assert.DoesNotContain(game.Witness.Lines, line => line.Contains("Not found asset"));
        }
    }

    private static Journey Field(Piece[] mine, Piece[] theirs, GameConfiguration? configuration = null)
    {
        var game = Journey.InMatch(
            match =>
            {
                // Seats other than the first get the same board, so whichever rival is met, the
                // fight is against these pieces. With runs as the assignment's left side is
                // evaluated, placing the pieces before the level is set to 4.
                foreach (var (index, seat) in match.Seats.Index())
                    (seat.With(index == 0 ? mine : theirs).Player.Level, seat.Controller) = (4, null);
            },
            new JourneyOptions
            {
                Width = 720,
                Height = 1280,
                Server = new() { Seed = 7, Configuration = configuration },
            }
        );
        game.TakeGifts();
        game.Wait(2);
        return game;
    }
}
