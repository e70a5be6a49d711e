using Engine.Rendering;
using Game.Behaviours;
using Injection;
using MVC.Engine;
using Protocol.Classes.Info;
using static Engine.UI.Ui;

namespace Journeys.Board;

/// <summary>The previews on a stage over the lobby, as a window would hold them.</summary>
public class PreviewTests
{
    private static readonly Vector2 QuarterOfTheScreen = new(270, 0);

    [Fact]
    public void AHeroIsTurnedByADragThatBeginsOnItsStageAndCheersAfterFiveSeconds()
    {
        using var game = Journey.InLobby();
        var (preview, stage) = Show<HeroRenderMediator>(game, ObjectsRenderComponent.HeroHeight);
        preview.SetHero(1, isCampaignEnemy: true);
        var hero = stage.GetUnitPlaceholder(1).GetInChildren<UnitBehaviour>();
        Assert.NotNull(hero);
        game.Step(2);
        game.Screenshot("preview-hero");

        game.Drag(new Vector2(20, 960), Journey.PointOf(stage.Node));
        Assert.Equal(0, hero.Node.EulerAngles.Y, 0.01f);
        game.Drag(stage.Node, Journey.PointOf(stage.Node) + QuarterOfTheScreen);
        Assert.Equal(-135, Maths.DeltaAngle(0, hero.Node.EulerAngles.Y), 0.5f);

        game.WaitUntil(() => hero.Animation.Animator.ClipName == "Win", seconds: 5);
        preview.Hide();
        Assert.False(hero.Node.IsActive);
    }

    [Fact]
    public void TheTurntableBringsEachLevelToTheFrontInColourAndCanBeDragged()
    {
        using var game = Journey.InLobby();
        var (preview, stage) = Show<UnitRenderMediator>(game, ObjectsRenderComponent.FiguresHeight);
        List<int> grades = [];
        preview.GRADE_CHANGED.Add(grades.Add);
        preview.SetUnit(Piece.Knight.Figure);
        stage.RenderTouchComponent.SetButtonsActive(true);
        var buttons = stage.Node.GetAllInChildren<Button>();

        foreach (var button in new[] { buttons[0], buttons[1], buttons[0] })
            game.Tap(button);
        game.Wait(0.5f);
        game.Screenshot("preview-figures");

        Assert.Equal([3, 1, 3], grades);
        var places = Enumerable.Range(1, 3).Select(stage.GetUnitPlaceholder).ToArray();
        Assert.Same(places[2], places.MaxBy(place => place.Position.Z));
        Assert.Equal([0.5f, 0.5f, 0], places.Select(place => MathF.Round(place.GetInChildren<SkinnedMeshRenderer>()?.Materials[^1].Power ?? -1, 3)));

        game.Drag(stage.Node, Journey.PointOf(stage.Node) - QuarterOfTheScreen);
        Assert.Equal(135, places[2].EulerAngles.Y, 0.5f);
        preview.Hide();
    }

    [Fact]
    public void AChestHoversUntilItsPreviewIsHidden()
    {
        using var game = Journey.InLobby();
        game.Get<InitializationManager>().Info.Chests = [new ChestInfo { ID = 4, Model = "chest_03" }];
        var (preview, stage) = Show<ChestRenderMediator>(game, ObjectsRenderComponent.ChestHeight);

        preview.SetChest(4);
        game.Wait(0.5f);
        game.Screenshot("preview-chest");
        var chest = Assert.Single(stage.ChestPlaceholder.Children);

        float before = chest.EulerAngles.Y;
        game.Drag(stage.Node, Journey.PointOf(stage.Node) + QuarterOfTheScreen);
        Assert.Equal(-135, Maths.DeltaAngle(before, chest.EulerAngles.Y), 0.5f);

        preview.Hide();
        game.Step();
        Assert.Empty(stage.ChestPlaceholder.Children);
    }

    private static (T Preview, ObjectsRenderComponent Stage) Show<T>(Journey game, float height)
        where T : BaseRenderMediator, new()
    {
        var window = Overlay(Solid(Color.Hex(0x3d3063)), Stack(ObjectsRenderComponent.Template(height).Ref(out ObjectsRenderComponent stage)).Size(900, 700));
        game.Get<IUILayers>().GetLayer(UILayer.POPUP).Add(window);
        var preview = new T();
        game.Get<IInject>().Inject(preview);
        preview.Show(stage);
        return (preview, stage);
    }
}
