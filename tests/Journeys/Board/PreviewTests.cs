/*
 * Opens hero, figure and chest previews in a window over the lobby and drives them with drags and
 * taps. Each test hands a mediator and a callback that sets its content to PreviewWindow.Open,
 * then inspects the window's stage. Close comes last, because what becomes of the shown object is
 * checked only once the stage is gone.
 */
using Engine.Rendering;
using Game.Behaviours;
using Protocol.Classes.Info;

namespace Journeys.Board;

/// <summary>The previews inside a window over the lobby.</summary>
public sealed class PreviewTests
{
    /// <summary>
    /// A drag of 270 pixels turns an object by 135 degrees, half a degree a pixel: rightward gives
    /// -135, leftward +135.
    /// </summary>
    private static readonly Vector2 QuarterOfTheScreen = new(270, 0);

    [Fact]
    public void AHeroIsTurnedByADragThatBeginsOnItsStageAndCheersAfterFiveSeconds()
    {
        using var game = Journey.InLobby();
        var preview = new HeroRenderMediator();
        var window = PreviewWindow.Open(
            game,
            preview,
            ObjectsRenderComponent.HeroHeight,
            game.Text("profile"),
            () => preview.SetHero(1, isCampaignEnemy: true)
        );
        var stage = window.Stage;
        var hero = stage.GetUnitPlaceholder(1)!.GetInChildren<UnitBehaviour>();
        Assert.NotNull(hero);
        game.Step(2);
        game.Screenshot("preview-hero");

        // This drag begins at X 115, beside the stage, and ends on it; the hero must not turn, as
        // the starting point decides.
        game.Drag(Journey.PointOf(stage.Node) with { X = 115 }, Journey.PointOf(stage.Node));
        Assert.Equal(0, hero.Node.EulerAngles.Y, 0.01f);
        game.Drag(stage.Node, Journey.PointOf(stage.Node) + QuarterOfTheScreen);
        // DeltaAngle takes the shorter way round, so an angle reported as 225 still compares as
        // -135.
        Assert.Equal(-135, Maths.DeltaAngle(0, hero.Node.EulerAngles.Y), 0.5f);

        game.WaitUntil(() => hero.Animation.Animator.ClipName == "Win", seconds: 5);
        Close(game, window);
        Assert.False(hero.IsDestroyed, "The view belongs to the board's pool and must outlive the window.");
        Assert.False(hero.Node.IsActive);
    }

    [Fact]
    public void TheTurntableBringsEachLevelToTheFrontInColourAndCanBeDragged()
    {
        using var game = Journey.InLobby();
        var preview = new UnitRenderMediator();
        var window = PreviewWindow.Open(
            game,
            preview,
            ObjectsRenderComponent.FiguresHeight,
            game.Text("figures"),
            () => preview.SetUnit(Piece.Knight.Figure)
        );
        var stage = window.Stage;
        List<int> grades = [];
        // Subscribed after the window opens, so the list holds only the changes made by the taps
        // below.
        preview.GRADE_CHANGED.Add(grades.Add);
        stage.RenderTouchComponent.SetButtonsActive(true);
        var buttons = stage.Node.GetAllInChildren<Button>();

        foreach (var button in new[] { buttons[0], buttons[1], buttons[0] })
            game.Tap(button);
        game.Wait(0.5f);
        game.Screenshot("preview-figures");

        // The first button leads to grade 3, the second goes on from 3 to 1, and the first wraps
        // back from 1 to 3.
        Assert.Equal([3, 1, 3], grades);
        var places = Enumerable.Range(1, 3).Select(grade => stage.GetUnitPlaceholder(grade)!).ToArray();
        Assert.Same(places[2], places.MaxBy(place => place.Position.Z));
        // Only grade 3, now at the front, has a Power of 0 on its last material; the two behind
        // have 0.5. A place without a renderer yields -1 and fails.
        Assert.Equal(
            [0.5f, 0.5f, 0],
            places.Select(place =>
                MathF.Round(place.GetInChildren<SkinnedMeshRenderer>()?.Materials[^1].Power ?? -1, 3)
            )
        );

        game.Drag(stage.Node, Journey.PointOf(stage.Node) - QuarterOfTheScreen);
        Assert.Equal(135, places[2].EulerAngles.Y, 0.5f);
        Close(game, window);
    }

    [Fact]
    public void AChestHoversAndCanBeDraggedUntilItsWindowCloses()
    {
        using var game = Journey.InLobby();
        // The chest list is replaced before the window opens, so that SetChest(4) finds an entry
        // with that ID.
        game.Get<InitializationManager>().Info.Chests = [new ChestInfo { ID = 4, Model = "chest_03" }];
        var preview = new ChestRenderMediator();
        var window = PreviewWindow.Open(
            game,
            preview,
            ObjectsRenderComponent.ChestHeight,
            game.Text("chests"),
            () => preview.SetChest(4)
        );
        var stage = window.Stage;
        game.Wait(0.5f);
        game.Screenshot("preview-chest");
        var chest = Assert.Single(stage.ChestPlaceholder.Children);

        // The turn is measured from the angle the chest already has, which need not be zero.
        float before = chest.EulerAngles.Y;
        game.Drag(stage.Node, Journey.PointOf(stage.Node) + QuarterOfTheScreen);
        Assert.Equal(-135, Maths.DeltaAngle(before, chest.EulerAngles.Y), 0.5f);

        Close(game, window);
        Assert.Empty(stage.ChestPlaceholder.Children);
    }

    private static void Close(Journey game, BaseWindowView window)
    {
        Assert.NotNull(window.CloseButton);
        game.Tap(window.CloseButton);
        // Waits until no stage view remains, so callers can check at once what closing left
        // behind.
        game.WaitUntil(() => game.All<PreviewWindow.StageView>().Length == 0);
    }
}
