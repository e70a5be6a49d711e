using Game.UI.Windows;

namespace Journeys.Clans;

/// <summary>Ways into the clans tab and the clan screens.</summary>
public static class ClanSteps
{
    public static void OpenClansTab(this Journey game)
    {
        game.Tap(game.Named("Tab Clans"));
        game.Wait(0.5f);
    }

    public static SearchClanView WaitForSearch(this Journey game)
    {
        game.WaitUntil(() => game.All<SearchClanView>().Length > 0 && game.Find<SearchClanView>().Rows.Count > 0);
        return game.Find<SearchClanView>();
    }

    /// <summary>Finds a clan by its name and opens it.</summary>
    public static void OpenClan(this Journey game, string name)
    {
        game.WaitForSearch();
        game.Wait(1.1f);
        game.Tap(game.Named("Clan name"));
        for (int left = game.Find<SearchClanView>().SearchInput.Text.Length; left > 0; left--)
            game.PressKey(Key.Backspace);
        game.Type(name);
        game.PressKey(Key.Enter);
        game.WaitUntil(() => game.Find<SearchClanView>().Rows.Any(row => row.Model?.Name == name));
        var row = game.Find<SearchClanView>().Rows.First(row => row.Model?.Name == name);
        game.Tap(row.Node.SelfAndDescendants().First(node => node.Name == "Clan info"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        game.WaitUntil(() => game.Find<ClanInfoWindowView>().Rows.Count > 0);
        game.Wait(0.4f);
    }

    /// <summary>Sets the player's gold on both sides, as a purchase would.</summary>
    public static void SetGold(this Journey game, int gold)
    {
        lock (game.Server.Gate)
        {
            var account = game.Server.FindAccount(game.Player.UserId)!;
            var item = account.Profile.Items.Find(item => item.Type == ItemType.Gold && item.ParamId == 0)!;
            item.Count = gold;
        }
        var purse = game.Get<CurrencyManager>();
        purse.AddItems(
            [new Protocol.Classes.Item { Type = ItemType.Gold, Count = gold - purse.Get(ItemType.Gold) }],
            isReward: false,
            CurrencySourceType.Campaign,
            0
        );
    }

    /// <summary>Gives the player potions of a grade on both sides, as a chest would.</summary>
    public static void GivePotions(this Journey game, int grade, int count)
    {
        lock (game.Server.Gate)
        {
            var items = game.Server.FindAccount(game.Player.UserId)!.Profile.Items;
            if (items.Find(item => item.Type == ItemType.CardExp && item.ParamId == grade) is { } owned)
                owned.Count += count;
            else
                items.Add(
                    new Protocol.Classes.Item
                    {
                        Type = ItemType.CardExp,
                        ParamId = grade,
                        Count = count,
                    }
                );
        }
        game.Get<CurrencyManager>()
            .AddItems(
                [
                    new Protocol.Classes.Item
                    {
                        Type = ItemType.CardExp,
                        ParamId = grade,
                        Count = count,
                    },
                ],
                isReward: false,
                CurrencySourceType.Campaign,
                0
            );
    }

    public static void TypeInto(this Journey game, string field, string text)
    {
        game.Tap(game.Named(field));
        game.Type(text);
        game.PressKey(Key.Enter);
        game.Wait(0.2f);
    }

    public static void WaitForToast(this Journey game, string key) => game.WaitUntil(() => game.Shows(key), seconds: 3);

    /// <summary>
    /// Founds a clan of this name with the gold it costs, open to all or, with the form's next type, by request only,
    /// and waits for its chat.
    /// </summary>
    public static ClanChatView FoundClan(this Journey game, string name, bool byRequest = false)
    {
        game.SetGold(game.Get<GameParams>().GetParam(Game.Constants.GameParamsKeys.PRICE_CREATE_CLAN, 0));
        game.OpenClansTab();
        game.Tap(game.Caption("clan_create"));
        game.TypeInto("Clan name", name);
        if (byRequest)
            game.Tap(game.Named("Next type"));
        game.Tap(game.Named("Create"));
        return game.WaitForOwnClan();
    }

    /// <summary>Waits until the own clan's panel shows its chat.</summary>
    public static ClanChatView WaitForOwnClan(this Journey game)
    {
        game.WaitUntil(() => game.All<ClanChatView>().Length > 0 && game.Find<ClanChatView>().Rows.Count > 0);
        return game.Find<ClanChatView>();
    }
}

/// <summary>What the clans' bots do, made to happen at once.</summary>
internal static class ClanBots
{
    /// <summary>The bots of the clan will take the player's pending request when they come to answer it.</summary>
    public static void WillAccept(this Journey game, int clanId)
    {
        lock (game.Server.Gate)
            foreach (var request in game.Server.Clans.Find(clanId)!.Requests)
                request.WillAccept = true;
    }

    /// <summary>A bot of the player's clan, the first unless told which, says something.</summary>
    public static void BotSays(this Journey game, string text, int which = 0)
    {
        lock (game.Server.Gate)
        {
            var clans = game.Server.Clans;
            var clan = clans.Find(game.Player.ClanInfo!.ClanID)!;
            var bots = clan.Members.Where(member => member.IsBot).ToArray();
            var bot = bots[which % bots.Length];
            clans.Post(clan, bot, MessageType.Normal, message => message.Text = text);
        }
    }

    /// <summary>A bot asks to join the player's clan at the next turn of the server's clock.</summary>
    public static void BotAsksToJoin(this Journey game)
    {
        lock (game.Server.Gate)
            game.Server.Clans.Find(game.Player.ClanInfo!.ClanID)!.NextBotRequest = game.Server.Clans.Now;
    }

    public static int ClanIdOf(this Journey game, string name)
    {
        lock (game.Server.Gate)
            return game.Server.Clans.All.First(clan => clan.Name == name).Id;
    }
}
