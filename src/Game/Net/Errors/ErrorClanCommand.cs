/*
 * Turns a refused clan request into a text for the player and passes the refusal on to the clan
 * manager. The set decides whether a text is shown, and the dictionary only changes which key is
 * looked up, so a code that is in the dictionary alone would show nothing.
 */
using Protocol.Packets;

namespace Game.Net.Errors;

/// <summary>Explains a refused clan request. A code's name is the key of its text; codes without a text show nothing.</summary>
public sealed class ErrorClanCommand : NetCommand<ErrorPacket, ClanManager>
{
    private readonly HashSet<ErrorType> _clanErrors =
    [
        ErrorType.TEXT_OBSCENE,
        ErrorType.TEXT_FLOOD,
        ErrorType.TEXT_CAPS,
        ErrorType.ALREADY_IN_CLAN,
        ErrorType.CLAN_ALREADY_FULL,
        ErrorType.CLAN_CHEST_IS_FULL,
        ErrorType.CLAN_CHEST_REWARD_NOT_AVAILABLE,
        ErrorType.CLAN_IS_CLOSED,
        ErrorType.CLAN_NOT_EXISTS,
        ErrorType.CLAN_NOT_THE_SAME,
        ErrorType.DIDNT_HAVE_RIGHT,
        ErrorType.DIDNT_PROMOTE_NOT_ACTIVE_MEMBER,
        ErrorType.DOESNT_MEET_REQUIREMENTS,
        ErrorType.DONATION_CARD_LIMIT,
        ErrorType.INVITE_ALREADY_SENT,
        ErrorType.INVITE_NOT_EXISTS,
        ErrorType.NOT_IN_CLAN,
        ErrorType.PLAYER_IN_CLAN,
        ErrorType.REQUEST_ALREADY_SENT,
    ];

    /// <summary>The codes whose text is not under their own name.</summary>
    private readonly Dictionary<ErrorType, string> _clanOverrideErrors = new()
    {
        [ErrorType.TEXT_OBSCENE] = "clans_desc_error",
    };

    [Inject]
    private ITextNotificationManager _notificationManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    public override void Execute(ErrorPacket packet)
    {
        if (_clanErrors.Contains(packet.Type))
        {
            // NOT_IN_CLAN has no override, so the lookup gives null and the key is "NOT_IN_CLAN";
            // TEXT_OBSCENE gives "clans_desc_error".
            string key = _clanOverrideErrors.GetValueOrDefault(packet.Type) ?? packet.Type.ToString();
            _notificationManager.NotifyError(_localizationManager.Get(key));
        }

        // The manager hears of every refusal, including those whose code shows no text.
        Target.Error(packet);
    }
}
