using LocalServer.Binding;
using LocalServer.Shop;
using Protocol.Packets.Player;
using Language = Protocol.Packets.Player.Language;
using Settings = Protocol.Packets.Account.Settings;

namespace LocalServer.Accounts;

/// <summary>What a client loads after its login, and what it stores with the account.</summary>
internal sealed class PlayerRequests(
    ServerContext context,
    AccountStore store,
    Profiles profiles,
    OfferDesk offers,
    PlatformLinks links
)
{
    /// <summary>Adds to what a client is sent on loading, before its items, which end its loading.</summary>
    public event Action<Account>? Loading;

    /// <summary>The profiles of those who are neither people nor in the asker's match, such as leaderboard bots.</summary>
    public Func<int, Info?> OtherInfo { get; set; } = _ => null;

    /// <summary>What other areas add to the load, after the profile and the items.</summary>
    public Action<Account>? Loaded { get; set; }

    public void Register(RequestRouter router)
    {
        router.Answer<Protocol.Packets.GetInfo>(_ => context.Info);
        router.Answer<Language.Get>(request =>
            context.Configuration.Texts.Pack(request.Language) ?? throw new Refusal(ErrorType.INVALID_PACKET)
        );
        router.On<Load>((account, _) => Load(account));
        router.On<GetStatus>((account, _) => account.SendStatus());
        router.On<GetInfo>((account, request) => account.Send(InfoFor(account, request.PlayerID)));
        router.On<Settings.Save>(SaveSettings);
    }

    private void Load(Account account)
    {
        account.Send(Profiles.InfoOf(account));
        account.SendStatus();
        account.Send(account.Profile.Settings);
        account.Send(new FigureCards { Cards = profiles.CardLevels.Of(account) });
        Loading?.Invoke(account);
        // Before the items, which the client then takes as they are, whatever it credited from the rewards.
        profiles.TellUntold(account);
        account.Send(profiles.ItemsOf(account));
        KeptRewards.SendWaiting(account);

        // Before the lobby shows, so that its sale panel knows whether to.
        account.Send(offers.Of(account));
        account.Send(links.InfoOf(account));
        Loaded?.Invoke(account);
    }

    private Info InfoFor(Account asker, int playerId)
    {
        if (store.Find(playerId) is { } account)
            return Profiles.InfoOf(account, isOwn: account == asker);
        if (OtherInfo(playerId) is { } other)
            return other;

        var bot = asker.Seat?.Match.Seats.FirstOrDefault(seat => seat.Id == playerId);
        return new Info
        {
            Player = bot?.Player.PlayerInfo ?? throw new Refusal(ErrorType.MATCH_PLAYER_DOES_NOT_EXISTS),
            Region = "",
            City = "",
            Statistic = new(),
        };
    }

    private void SaveSettings(Account account, Settings.Save request)
    {
        // The profile keeps a language that the game has, never whatever text a client sends.
        Refusal.Unless(
            request.Language is { } language && context.Configuration.Texts.Languages.Contains(language),
            ErrorType.INVALID_PACKET
        );
        account.Profile.Settings = new Settings.Info
        {
            Language = request.Language,
            Music = request.Music,
            Sounds = request.Sounds,
            Vibrations = request.Vibrations,
            ChatNotifications = request.ChatNotifications,
            NightNotifications = request.NightNotifications,
            ServiceNotifications = request.ServiceNotifications,
            ChestNotifications = request.ChestNotifications,
            ShopNotifications = request.ShopNotifications,
            FortuneNotifications = request.FortuneNotifications,
            EnergyNotifications = request.EnergyNotifications,
        };
        store.Save(account);
    }
}
