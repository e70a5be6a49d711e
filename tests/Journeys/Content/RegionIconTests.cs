/*
 * Draws the flag and name of each region from the server's initial info in a grid for a
 * screenshot, then checks that each name has a text.
 */
using Game.RecordMap;
using MVC.Engine;
using static Engine.UI.Ui;
using static Game.UI.Kit;

namespace Journeys.Content;

/// <summary>Every region that the server names has its flag and its name.</summary>
public sealed class RegionIconTests
{
    [Fact]
    public void EveryRegionHasItsFlagAndItsName()
    {
        using var game = Journey.InLobby();
        var map = game.Get<RegionMap>();
        var regions = game.Get<InitializationManager>().Info.Regions;
        // Guards the final check, which would pass on an empty list.
        Assert.InRange(regions.Length, 30, 60);

        var cells = regions.Select(region =>
            Column(4, Icon(map.GetIcon(region), 110), Label(game.Text(map.GetName(region)), Styles.Small).MaxWidth(200))
                .Size(200, 150)
        );
        var sheet = Grid(columns: 5, (200, 150), spacing: 8, cells);
        game.Get<IUILayers>().GetLayer(UILayer.NOTIFICATION).Add(Overlay(Solid(Tone.Panel.Bottom), sheet));
        game.Wait(0.5f);
        game.Screenshot("regions");

        // A key without a text comes back unchanged, so equality means a missing name.
        Assert.All(regions, region => Assert.NotEqual(map.GetName(region), game.Text(map.GetName(region))));
    }
}
