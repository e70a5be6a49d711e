using Protocol.Packets.Player;

namespace LocalServer.Names;

/// <summary>Renames a player, for the price in gold that the game's parameters set.</summary>
internal sealed class NameRequests(ServerContext context, AccountStore store, Profiles profiles)
{
    public const int MinLength = 3;
    public const int MaxLength = 10;

    public void Register(RequestRouter router) => router.On<ChangeName>(Rename);

    private void Rename(Account account, ChangeName request)
    {
        var name = request.Name?.Trim() ?? "";
        Refusal.Unless(name.Length >= MinLength, ErrorType.TOO_SHORT_NAME);
        Refusal.Unless(name.Length <= MaxLength, ErrorType.TOO_LONG_NAME);

        // Line breaks, other control characters and turns of direction would break every list that shows the name.
        Refusal.Unless(!ShownText.HasHidden(name), ErrorType.TEXT_OBSCENE);

        if (name != account.Profile.Name)
        {
            var price = context.Configuration.Parameter("CHANGE_NAME_PRICE");
            Refusal.Unless(profiles.TrySpend(account, ItemType.Gold, price), ErrorType.INSUFFICIENT_ITEM);
            account.Profile.Name = name;
            store.Save(account);
        }
        account.Send(Profiles.InfoOf(account));
    }
}
