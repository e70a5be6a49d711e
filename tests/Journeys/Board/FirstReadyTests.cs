using Game.Behaviours;
using static Journeys.Driver.Piece;

namespace Journeys.Board;

/// <summary>What the first ready phase shows, and what it must not build while the player watches.</summary>
public sealed class FirstReadyTests
{
    private static readonly Piece[] Mine = [Knight.At(1, 2), Archer.At(3, 1), Angel.At(4, 0)];

    private static readonly Piece[] Theirs = [Knight.At(2, 2), Demon.At(3, 1), Goblin.At(0, 0)];

    public static TheoryData<string, Piece[]> OwnBoards =>
        new() { { "unlike the rivals'", Mine }, { "like every rival's", Theirs } };

    /// <summary>
    /// Building a hero's view takes over a megabyte of young memory, which the first collection of the battle would
    /// have to carry; the loading screen builds one for every rival instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnBoards))]
    public void TheOpponentsHeroAppearsInAViewBuiltUnderTheLoadingScreen(string _, Piece[] own)
    {
        using var game = Journey.InMatch(match =>
        {
            foreach (var (index, seat) in match.Seats.Index())
                (seat.With(index == 0 ? own : Theirs).Player.Level, seat.Controller) = (4, null);
        });
        game.TakeGifts();
        game.Wait(1);

        // Ids only grow, so a view built from here on has a larger one than this node.
        int builtBefore = new Node("mark").InstanceId;
        game.Tap(game.Caption("ready"));
        game.WaitUntil(() => game.MatchState == GameState.Ready);
        game.Wait(2.5f);

        var hero = game.Board.OwnPlayer.TargetHero?.PrefabName;
        Assert.NotNull(hero);
        var views = Scenes.FindAll<UnitBehaviour>().Where(view => view.Node.IsActiveInHierarchy).ToList();
        Assert.Contains(views, view => Template.NameOf(view.Node) == hero);
        Assert.All(
            views,
            view =>
                Assert.True(
                    view.Node.InstanceId < builtBefore,
                    $"{Template.NameOf(view.Node)} was built in the ready phase"
                )
        );
    }
}
