/*
 * Checks that the preview stage has a separate place for each grade from 1 to 3 and gives null for
 * the numbers on either side, 0 and 4.
 */
using Engine;
using Game.UI;

namespace Game.Tests.Board;

public sealed class PreviewStageTests
{
    [Fact]
    public void OnlyTheThreeGradesHavePlaces()
    {
        var stage = ObjectsRenderComponent.Template().Require<ObjectsRenderComponent>();
        try
        {
            Assert.Equal(3, new[] { 1, 2, 3 }.Select(stage.GetUnitPlaceholder).OfType<Node>().Distinct().Count());
            Assert.Equal([null, null], new[] { 0, 4 }.Select(stage.GetUnitPlaceholder));
        }
        finally
        {
            stage.Node.Destroy();
        }
    }
}
