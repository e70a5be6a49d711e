/*
 * Founds a clan through the form and follows its price, name and emblem to the packet that is
 * sent. The order matters: the button is tried one gold short, then a name is refused, and then a
 * good one goes through, so a single Create packet at the end shows that the refusal sent nothing.
 */
using Game.UI.Windows;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanCreateTests
{
    [Fact]
    public void ANewClanCostsItsPriceOnceAndOpensOnItsChat()
    {
        using var game = Journey.InLobby();
        int price = game.Get<GameParams>().GetParam(Game.Constants.GameParamsKeys.PRICE_CREATE_CLAN, 0);
        // One below the price is the largest sum that must still keep the button locked.
        game.SetGold(price - 1);
        game.OpenClansTab();
        game.Tap(game.Caption("clan_create"));
        game.Wait(0.4f);
        var form = game.Find<ClanCreateEditView>();
        var create = form.Node.SelfAndDescendants().First(node => node.Name == "Create");
        Assert.False(create.Get<ButtonLabel>()!.IsInteractable);
        game.Screenshot("clan-create-short");

        game.SetGold(price);
        Assert.True(create.Get<ButtonLabel>()!.IsInteractable);

        // Four characters with the blanks but two without them, and it is refused; the four
        // Backspaces below clear the blanks as well.
        game.TypeInto("Clan name", " Ox ");
        game.Tap(create);
        game.WaitForToast("clans_name_error");
        Assert.Empty(game.Wire.Requests.OfType<ClanPackets.Create>());

        game.Tap(game.Named("Edit emblem"));
        game.WaitForWindow(WindowId.CLAN_GERB);
        game.Tap(game.Find<GerbEditView>(choice => choice.Model is { Type: GerbEditType.Frame, Index: 1 }));
        game.Tap(game.Caption("save"));
        game.Wait(0.4f);

        game.Tap(game.Named("Clan name"));
        for (var i = 0; i < 4; i++)
            game.PressKey(Key.Backspace);
        game.Type("Oxen Keep");
        game.PressKey(Key.Enter);
        game.Tap(create);
        game.WaitForOwnClan();
        game.Wait(0.5f);
        game.Screenshot("clan-created");

        var sent = Assert.Single(game.Wire.Requests.OfType<ClanPackets.Create>());
        Assert.Equal(("Oxen Keep", "1_3_3"), (sent.Name, sent.Icon));
        // The player held exactly the price, so zero means it was taken once.
        Assert.Equal(0, game.Get<CurrencyManager>().Get(ItemType.Gold));
        Assert.Equal(game.Text("clan_chat"), game.Find<ClansTabView>().Toggles[0].Text?.Text);
    }
}
