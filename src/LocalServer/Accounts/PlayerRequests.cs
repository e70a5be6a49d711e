using LocalServer.Binding;
using Protocol.Packets.Player;
using Language = Protocol.Packets.Player.Language;
using Settings = Protocol.Packets.Account.Settings;

namespace LocalServer.Accounts;

/// <summary>What a client loads after its login, and what it stores with the account.</summary>
internal sealed class PlayerRequests(ServerContext context, AccountStore store, Profiles profiles, PlatformLinks links)
{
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
        router.On<TutorialStep>(SaveTutorialStep);
    }

    private void Load(Account account)
    {
        account.Send(Profiles.InfoOf(account));
        account.SendStatus();
        account.Send(account.Profile.Settings);
        account.Send(new FigureCards { Cards = profiles.CardLevels.Of(account) });
        account.Send(profiles.ItemsOf(account));
        KeptRewards.SendWaiting(account);
        account.Send(links.InfoOf(account));
    }

    private Info InfoFor(Account asker, int playerId)
    {
        if (store.Find(playerId) is { } account)
            return Profiles.InfoOf(account, isOwn: account == asker);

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

    private void SaveTutorialStep(Account account, TutorialStep request)
    {
        account.Profile.TutorialStep = request.Number;
        store.Save(account);
    }
}
