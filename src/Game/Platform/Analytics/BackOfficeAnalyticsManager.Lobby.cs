/*
 * These methods turn values from outside the match into event objects and pass them to Send in the
 * main part of the class. Enum values are sent as their member names, some in lower case, so
 * renaming a member changes what is reported. Tutorial hints take another path: their prepared
 * events are kept in a static cache and sent again from there. A chest's units go through
 * SendWithSlots, which numbers their parameters.
 */
using System.Collections.Concurrent;
using SignInPlatform = Protocol.Types.Platform;

namespace Game.Managers;

public partial class BackOfficeAnalyticsManager
{
    public void SendNewUserCreated(string deviceId, int playerId, string platform) =>
        Send(new BackOfficeNewAccount(deviceId, playerId, platform));

    public void SendTutorialStep(int nameStep) => Send(new BackOfficeTutorialStep(Decimal(nameStep)));

    public void SendTutorialHint(
        BackOfficeGuideStepType step,
        BackOfficeGuideType type,
        BackOfficeGuideStatusType status
    ) => Send(PrepareTutorialHint(step, type, status));

    // A hint's report is the same every time it is sent, and the hints are few: each is made once, ahead of its first
    // showing, so that the frame in which a hint starts makes none of it.
    private static readonly ConcurrentDictionary<
        (BackOfficeGuideStepType Step, BackOfficeGuideType Type, BackOfficeGuideStatusType Status),
        PreparedEvent
    > s_hints = new();

    /// <summary>Makes the report of a hint ahead of its sending, unless it is made; the report is the same either way.</summary>
    public static PreparedEvent PrepareTutorialHint(
        BackOfficeGuideStepType step,
        BackOfficeGuideType type,
        BackOfficeGuideStatusType status
    ) =>
        s_hints.GetOrAdd(
            (step, type, status),
            static hint =>
                new BackOfficeTutorialHint(EnumName.Of(hint.Step), (int)hint.Type, (int)hint.Status).Prepare()
        );

    public void SendBadConnection(string problemType) => Send(new BackOfficeBadConnection(problemType));

    /// <summary>
    /// A null or empty name is reported as "none", so the event always carries a text for it.
    /// </summary>
    public void SendInAppPurchase(string localizedPrice, string isoCurrencyCode, string? purchaseName) =>
        Send(
            new BackOfficeInAppPurchase(
                localizedPrice,
                isoCurrencyCode,
                string.IsNullOrEmpty(purchaseName) ? "none" : purchaseName
            )
        );

    public void SendLinkAccount(SignInPlatform platform)
    {
        // Only these three sign-in platforms have a matching service. For any other the result is
        // null, and a log line is written instead of an event.
        BackOfficeLinkServices? service = platform switch
        {
            SignInPlatform.Facebook => BackOfficeLinkServices.Facebook,
            SignInPlatform.IOS => BackOfficeLinkServices.GameCenter,
            SignInPlatform.Android => BackOfficeLinkServices.GooglePlay,
            _ => null,
        };
        if (service is null)
            Log.Info(Channel.Log, $"Platform Aut {platform}");
        else
            Send(new BackOfficeLinkAccount(service.ToString()));
    }

    public void SendBalance(
        string levelId,
        long currentCoins,
        long currentCrystals,
        bool isDepositor,
        int countChest,
        int countAvailableUnits,
        int isPermission
    )
    {
        // The condition groups as (IsDepositor || isDepositor) ? 1 : 0, so a payment made in this
        // process counts even when the caller passes false.
        var depositor = IsDepositor || isDepositor ? 1 : 0;
        Send(
            new BackOfficeBalance(
                levelId,
                currentCoins,
                currentCrystals,
                depositor,
                countChest,
                countAvailableUnits,
                isPermission
            )
        );
    }

    /// <summary>For the campaign's windows the two parameters are the chapter and the mission.</summary>
    public void SendOpenWindow(
        BackOfficeWindowType windowType,
        BackOfficeWindowSourceType sourceType,
        int param1 = 0,
        int param2 = 0
    )
    {
        // The parameters become part of the name only for the four campaign windows: Map with 3
        // gives "Map_3", and MissionInfo with 3 and 5 gives "MissionInfo_3_5". For other windows
        // they are dropped.
        var name = windowType switch
        {
            BackOfficeWindowType.Map or BackOfficeWindowType.RewardChapterInfo => $"{windowType}_{param1}",
            BackOfficeWindowType.MissionInfo or BackOfficeWindowType.RewardMissionInfo =>
                $"{windowType}_{param1}_{param2}",
            _ => windowType.ToString(),
        };
        Send(new BackOfficeOpenWindow(name, sourceType.ToString()));
    }

    public void SendChestReceived(int chestId, SourceType sourceType) =>
        Send(new BackOfficeChestReceived(chestId, sourceType.ToString()));

    public void SendReceivedFromChest(
        string sourceType,
        int clanId,
        int unitStars,
        int chestId,
        int coins,
        int crystals,
        IEnumerable<BackOfficeChestUnitData> units
    ) =>
        SendWithSlots(
            new BackOfficeReceivedFromChest(sourceType, clanId, unitStars, chestId, coins, crystals),
            units,
            unit => [("UnitId", unit.Id), ("Count", unit.Count)]
        );

    public void SendClanMovement(BackOfficeClanActionType actionType, ClanType clanType, int uId, int clanId) =>
        Send(new BackOfficeClanMovement(actionType.ToString(), clanType.ToString(), uId, clanId));

    public void SendQuests(
        int questId,
        BackOfficeQuestsActionType action,
        BackOfficeQuestsCostType cost,
        int progress
    ) => Send(new BackOfficeQuests(questId, LowerCase(action), LowerCase(cost), progress));

    public void SendFortune(int day, BackOfficeFortuneCostType cost, int winSector) =>
        Send(new BackOfficeFortune(day, LowerCase(cost), winSector));
}
