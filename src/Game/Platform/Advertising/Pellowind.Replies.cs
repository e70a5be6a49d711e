/*
 * Turns the named text messages of the rewarded-video SDK into typed events for the game. Receive
 * picks the reply by its method name: the two failure replies carry a numeric code, the rewards
 * reply carries one reward a line, and the other names go to the listener that VideoEvent finds.
 * Rewards are passed to the handler of ReceiveMotivatedRewards, and the service is asked to remove
 * them only after that handler has answered true.
 */
namespace PellowindSDK;

/// <summary>
/// A reply's number is cast straight to this enum, so the order of the members must match the SDK's
/// codes: 3 becomes ErrorNoConnectionToServer.
/// </summary>
public enum AdError
{
    ErrorNone,
    ErrorNoAds,
    ErrorNoFreeDiskSpace,
    ErrorNoConnectionToServer,
    InternalError,
}

public sealed record MotivatedRewardInfo(string RewardId, string AppName, int AmountOfReward);

/// <summary>Answers true when the rewards were granted, and so may be removed from the service.</summary>
public delegate bool ReceiveMotivatedRewardDelegate(MotivatedRewardInfo[] rewards);

public sealed partial class Pellowind
{
    public const string LoadFailedReply = "videoDidFailToLoadEvent";
    public const string RewardsReply = "receiveMotivatedRewardsEvent";
    public const string RewardsFailedReply = "failedRequestMotivatedRewardsEvent";

    // The video events carry the placement's id.
    public static OneListener<string> VideoDidCache { get; } = new();
    public static OneListener<string> VideoWindowWillDisplay { get; } = new();
    public static OneListener<string> VideoWindowDidDisplay { get; } = new();
    public static OneListener<string> VideoDidDismiss { get; } = new();
    public static OneListener<string> VideoWindowWillClose { get; } = new();
    public static OneListener<string> VideoWindowDidClose { get; } = new();
    public static OneListener<string> VideoPostViewDidClick { get; } = new();
    public static OneListener<string> VideoReceiveReward { get; } = new();
    public static OneListener<string, AdError> VideoDidFailToLoad { get; } = new();

    // An event, since the granting listener answers whether the rewards may be removed from the service.
    public static event ReceiveMotivatedRewardDelegate? ReceiveMotivatedRewards;
    public static OneListener<AdError> FailedRequestMotivatedRewards { get; } = new();

    public override void Receive(string method, string text)
    {
        // A load failure is a placement id and a code on two lines: "main\n1" gives "main" and
        // ErrorNoAds. A failure text that does not parse, or rewards without a handler, fall
        // through to VideoEvent, which returns null for those names, so the reply is dropped.
        if (
            method == LoadFailedReply
            && text.Split('\n') is [var placement, var code]
            && StringUtil.ToNumber(code) is { } error
        )
            VideoDidFailToLoad.Invoke(placement, (AdError)error);
        else if (method == RewardsFailedReply && StringUtil.ToNumber(text) is { } failure)
            FailedRequestMotivatedRewards.Invoke((AdError)failure);
        else if (method == RewardsReply && ReceiveMotivatedRewards is { } grant)
            ReceiveRewards(text, grant);
        else
            VideoEvent(method)?.Invoke(text);
    }

    private static OneListener<string>? VideoEvent(string method) =>
        method switch
        {
            "videoDidCacheEvent" => VideoDidCache,
            "videoWindowWillDisplayEvent" => VideoWindowWillDisplay,
            "videoWindowDidDisplayEvent" => VideoWindowDidDisplay,
            "videoDidDismissEvent" => VideoDidDismiss,
            "videoWindowWillCloseEvent" => VideoWindowWillClose,
            "videoWindowDidCloseEvent" => VideoWindowDidClose,
            "videoPostViewDidClickEvent" => VideoPostViewDidClick,
            "videoReceiveRewardEvent" => VideoReceiveReward,
            _ => null,
        };

    private static void ReceiveRewards(string text, ReceiveMotivatedRewardDelegate grant)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        MotivatedRewardInfo[] rewards = [.. lines.Select(Reward).OfType<MotivatedRewardInfo>()];
        // One unreadable line fails the whole batch: nothing is granted, and nothing is removed
        // from the service. With several handlers subscribed, the answer of the last one decides.
        if (rewards.Length < lines.Length)
            FailedRequestMotivatedRewards.Invoke(AdError.InternalError);
        else if (grant(rewards))
            RemoveGranted(rewards);
    }

    private static void RemoveGranted(MotivatedRewardInfo[] rewards)
    {
        // The rewards are already granted here, so a failed removal is logged and does not reach
        // the caller of Receive.
        try
        {
            RemoveMotivatedRewards([.. rewards.Select(reward => reward.RewardId)]);
        }
        catch (Exception error)
        {
            LogConsole.Info($"[Pellowind][{RewardsReply}] Error remove motivated rewards.{error}");
        }
    }

    /// <summary>
    /// Needs exactly three parts and a numeric count: "r1&amp;arg=Shop&amp;arg=5" gives reward r1
    /// of Shop with amount 5, and anything else gives null.
    /// </summary>
    private static MotivatedRewardInfo? Reward(string line) =>
        line.Split("&arg=") is [var id, var app, var count] && StringUtil.ToNumber(count) is { } amount
            ? new(id, app, amount)
            : null;
}
