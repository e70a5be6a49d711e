/*
 * Lists the keys under which readers ask GameParams for a value. A key that differs from the
 * server's text by one character is simply not found, and GetParam then returns the reader's
 * default without a warning. Most keys are compile-time constants; the rest are read-only fields
 * that the static constructor fills.
 */
namespace Game.Constants;

/// <summary>The keys of <see cref="GameParams"/>. The texts are the protocol: odd spellings and a trailing blank included.</summary>
public static class GameParamsKeys
{
    /// <summary>
    /// Runs before the first access to one of these fields. A field declared below without an
    /// assignment here would stay null, and a null key makes the dictionary lookup in GetParam
    /// throw.
    /// </summary>
    static GameParamsKeys()
    {
        SEND_ERROR_TO_SERVICE_ANDROID = "SEND_ERROR_TO_SERVICE_ANDROID";
        SEND_ERROR_TO_SERVICE_IOS = "SEND_ERROR_TO_SERVICE_IOS";
        SEND_ERROR_TO_SERVICE_WINDOWS = "SEND_ERROR_TO_SERVICE_WINDOWS";
        BATTLE_HINT_DAMAGE = "BATTLE_HINT_DAMAGE";
        // The blank before the closing quote is part of the key, so trimming it would make the
        // lookup miss.
        BATTLE_HINT_DAMAGE_CRITICAL = "BATTLE_HINT_DAMAGE_CRITICAL ";
        BATTLE_HINT_BUFF = "BATTLE_HINT_BUFF";
    }

    public const string PATH_TO_ANDROID_UPDATE = "path_to_andriod_update";
    public const string PATH_TO_IOS_UPDATE = "path_to_ios_update";
    public const string HOST_PING_TIMEOUT = "HOST_PING_TIMEOUT";
    public const string HOST_PING_CONNECT_TIMEOUT = "HOST_PING_CONNECT_TIMEOUT";
    public const string CHANGE_NAME_PRICE = "CHANGE_NAME_PRICE";
    public const string TUTORIAL_HERO_HP = "TUTORIAL_HERO_HP";
    public const string CAMPAIGN_HERO_HP = "CAMPAIGN_HERO_HP";
    public const string SUPPORT_GAME_ID = "SUPPORT_GAME_ID";
    public const string SUPPORT_SERVER_URL = "SUPPORT_SERVER_URL";
    public const string SUPPORT_SERVER_PORT = "SUPPORT_SERVER_PORT";
    /// <summary>
    /// Being fields and not constants, these cannot serve as case labels, attribute arguments or
    /// default parameter values.
    /// </summary>
    public static readonly string SEND_ERROR_TO_SERVICE_ANDROID;
    public static readonly string SEND_ERROR_TO_SERVICE_IOS;
    public static readonly string SEND_ERROR_TO_SERVICE_WINDOWS;
    public static readonly string BATTLE_HINT_DAMAGE;
    public static readonly string BATTLE_HINT_DAMAGE_CRITICAL;
    public static readonly string BATTLE_HINT_BUFF;
    public const string FLAG_LIMIT = "FLAG_LIMIT";
    public const string FLAG_LIMIT_PER_HOUR = "FLAG_LIMIT_PER_HOUR";
    public const string ENERGY_LIMIT = "ENERGY_LIMIT";
    public const string NEED_ENERGY_FOR_CAMPAIGN = "NEED_ENERGY_FOR_CAMPAIGN";
    public const string ENERGY_PER_HOUR = "ENERGY_PER_HOUR";
    /// <summary>
    /// Here the text is not the member's name, and likewise for PRICE_CREATE_CLAN; search for the
    /// text when comparing with the server's table.
    /// </summary>
    public const string MAX_CLAN_MEMBERS = "CLAN_MAX_MEMBERS";
    public const string MAX_CLAN_RATING = "MAX_CLAN_RATING";
    public const string MAX_CLAN_SEARCH_RATING = "MAX_CLAN_SEARCH_RATING";
    public const string PRICE_CREATE_CLAN = "CLAN_CREATE_PRICE";
    public const string CLAN_REQUEST_ACTIVE_TIME = "CLAN_REQUEST_ACTIVE_TIME";
    public const string QUEST_CHANGE_PRICE = "QUEST_CHANGE_PRICE";
    public const string QUEST_FREE_CHANGE_DURATION = "QUEST_FREE_CHANGE_DURATION";
    public const string WHEEL_OF_FORTUNE_STAGES = "WHEEL_OF_FORTUNE_STAGES";
    public const string WHEEL_OF_FORTUNE_CYCLE_MINUTES = "WHEEL_OF_FORTUNE_CYCLE_MINUTES";
    public const string CAMPAIGN_PVP_CHAPTER_UNLOCK = "CAMPAIGN_PVP_CHAPTER_UNLOCK";
}
