using Protocol.Packets.Account;

namespace LocalServer.Binding;

/// <summary>
/// Links accounts to platform accounts, so that a player finds the account again elsewhere. A platform account is
/// linked to one game account at a time, and a game account to one platform account of each platform.
/// </summary>
internal sealed class PlatformLinks(ServerContext context, AccountStore store, SignIns signIns)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS platform_links (
            platform INTEGER NOT NULL,
            user_id TEXT NOT NULL,
            account_id INTEGER NOT NULL,
            linked INTEGER NOT NULL,
            PRIMARY KEY (platform, user_id)
        );
        CREATE UNIQUE INDEX IF NOT EXISTS platform_links_of_account ON platform_links (account_id, platform);
        """;

    private readonly AccountStore _store = store.WithTables(Schema);

    public void Register(RequestRouter router)
    {
        router.On<BindGooglePlus>(
            (account, request) => Bind(account, Platform.Android, request.Token, null, request.Probe, request.Force)
        );
        router.On<BindGameCenter>(
            (account, request) =>
                Bind(account, Platform.IOS, request.Token, request.PlayerID, request.Probe, request.Force)
        );
        router.On<BindFacebook>(
            (account, request) =>
                Bind(account, Platform.Facebook, request.Token, request.ViewerID, request.Probe, request.Force)
        );
    }

    /// <summary>The platforms that the account is linked to, as a client hears of them.</summary>
    public BindingInfo InfoOf(Account account) =>
        new()
        {
            Platforms =
            [
                .. _store
                    .Rows("SELECT platform FROM platform_links WHERE account_id = $1 ORDER BY platform", account.Id)
                    .Select(row => (Platform)Convert.ToInt32(row[0])),
            ],
        };

    /// <param name="claimedUser">The platform account that the request names besides its token, if it names one.</param>
    private void Bind(Account account, Platform platform, string? token, string? claimedUser, bool probe, bool force)
    {
        var user = signIns.Check(platform, token);
        Refusal.Unless(
            user is not null && (claimedUser is null || claimedUser == user),
            ErrorType.NOT_AUTHORIZED_CLIENT
        );

        var ownerId = _store.Scalar(
            "SELECT account_id FROM platform_links WHERE platform = $1 AND user_id = $2",
            (int)platform,
            user
        )
            is { } id
            ? Convert.ToInt32(id)
            : (int?)null;
        var owner = ownerId is { } known ? _store.Find(known) : null;

        if (probe)
        {
            // The owner's login goes to whoever proves the platform account, so that the player can go on as the owner.
            account.Send(
                Answer(platform, owner ?? account, owner is null ? null : _store.IssueExtraLogin(owner.Id, context.Now))
            );
        }
        else if (owner is not null && owner != account && !force)
        {
            account.Send(Answer(platform, owner, new AuthInfo { PlayerID = owner.Id, AuthKey = "" }));
        }
        else
        {
            _store.Atomically(() =>
            {
                _store.Scalar(
                    "DELETE FROM platform_links WHERE (platform = $1 AND user_id = $2) OR (platform = $1 AND account_id = $3)",
                    (int)platform,
                    user,
                    account.Id
                );
                _store.Scalar(
                    "INSERT INTO platform_links (platform, user_id, account_id, linked) VALUES ($1, $2, $3, $4)",
                    (int)platform,
                    user,
                    account.Id,
                    new DateTimeOffset(context.Now, TimeSpan.Zero).ToUnixTimeSeconds()
                );
            });
            _store.WhenStored(() =>
                context.Log(ServerLogLevel.Info, $"Player {account.Id} linked platform {platform}")
            );
            account.Send(Answer(platform, account, null));
            account.Send(InfoOf(account));
        }
    }

    /// <summary>The card of the account found for the platform account, with a login of it when one is given.</summary>
    private static BindingSuccess Answer(Platform platform, Account found, AuthInfo? login) =>
        new()
        {
            Platform = platform,
            Name = found.Profile.Name,
            Avatar = found.Profile.Avatar,
            Level = found.Profile.Level,
            Crystals = Count(found, ItemType.Crystal),
            Gold = Count(found, ItemType.Gold),
            PlayerAuthInfo = login,
        };

    private static int Count(Account account, ItemType type) =>
        account.Profile.Items.Where(item => item.Type == type).Sum(item => item.Count);
}
