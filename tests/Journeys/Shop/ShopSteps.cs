using Core;
using Game.UI.Windows;
using Protocol.Classes;
using Protocol.Packets.Player;

namespace Journeys.Shop;

/// <summary>The ways into the shop, and a purse that the server sets.</summary>
internal static class ShopSteps
{
    /// <summary>Sets what the server holds of a currency, and tells the client as the server does after a refusal.</summary>
    public static void SetOwned(this Journey game, ItemType type, int count, int paramId = 0)
    {
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        var items = account.Profile.Items;
        items.RemoveAll(item => item.Type == type && item.ParamId == paramId);
        items.Add(
            new Item
            {
                Type = type,
                Count = count,
                ParamId = paramId,
            }
        );
        game.Server.Accounts.Save(account);
        account.Send(new PlayerItems { Items = [.. items] });
        game.WaitUntil(() => game.Get<CurrencyManager>().Get(type, paramId) == count);
    }

    public static int Owned(this Journey game, ItemType type, int paramId = 0) =>
        game.Get<CurrencyManager>().Get(type, paramId);

    public static void OpenShopTab(this Journey game)
    {
        game.Tap(game.Find<LobbyWindowView>().TogglesData[(int)LobbyWindowTabType.Shop].Toggle);
        game.Wait(0.5f);
    }

    public static ShopView Shop(this Journey game) => game.Find<LobbyWindowView>().ShopTabView.ShopView;

    public static ShopTabGroupView Group(this Journey game, ShopGroupType type) =>
        game.Shop().GroupViews.First(group => group.IsShopGroupType(type));

    /// <summary>The item view of a group that sells a lot, brought into view.</summary>
    public static Component Item(this Journey game, ShopGroupType type, Func<ShopTabItemModel, bool> which)
    {
        var view = game.Group(type)
            .ItemViews.OfType<Component>()
            .First(view => Model(view) is { } model && which(model));
        game.ScrollTo(view.Node);
        return view;
    }

    public static ShopTabItemModel? Model(Component view) =>
        view.GetType().GetProperty("Model")?.GetValue(view) as ShopTabItemModel;

    /// <summary>Scrolls the shop until the node stands in the middle of its list.</summary>
    public static void ScrollTo(this Journey game, Node node)
    {
        var scroll = game.Shop().ScrollRect!;
        for (int step = 0; step < 40 && !IsInside(scroll, node); step++)
        {
            var viewport = Journey.PointOf(scroll.Viewport);
            float direction = Journey.PointOf(node).Y > viewport.Y ? -1 : 1;
            game.Drag(viewport, viewport + new Vector2(0, 300 * direction), 0.3f);
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Holds when a group's top stands at the top of the list but for the glimpse of the group before, or, for a group too near the end for that, when the list is
    /// at its end and the group's top can be seen.
    /// </summary>
    public static void AssertScrolledTo(this ShopView shop, ShopGroupType type)
    {
        var scroll = shop.ScrollRect!;
        var list = scroll.Viewport.BoundsIn(scroll.Viewport);
        var group = (RectNode)shop.GroupViews.First(view => view.IsShopGroupType(type)).Node;
        float top = group.BoundsIn(scroll.Viewport).YMax;
        bool isAtTop = MathF.Abs(top - (list.YMax - ShopView.GlimpseAbove * list.Height)) < 2;
        bool isAtEnd = shop.ScrollPosition < 0.005f && top <= list.YMax && top > list.YMin;
        Assert.True(
            isAtTop || isAtEnd,
            $"The {type} group's top is at {top}, the list's top at {list.YMax}, the list at {shop.ScrollPosition}"
        );
    }

    private static bool IsInside(ScrollView scroll, Node node)
    {
        var (a, b) = (Journey.PointOf(scroll.Viewport), Journey.PointOf(node));
        return MathF.Abs(a.Y - b.Y) < 250;
    }
}
