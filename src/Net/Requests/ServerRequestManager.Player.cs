/*
 * Sends the requests for the player's data, progress, shop and rewards, each as one packet handed
 * to Send.
 */
using Protocol.Packets.Player;
using Protocol.Types;

namespace Net;

public partial class ServerRequestManager
{
    /// <summary>
    /// Qualified because Protocol.Packets.Player has a GetInfo too, which PlayerGetInfo sends.
    /// Dispatch keys come from full type names, so the two stay apart: protocol.Packets.GetInfo
    /// here, protocol.Packets.Player.GetInfo there.
    /// </summary>
    public void LoadConfigs() => Send(new Protocol.Packets.GetInfo());

    public void PlayerLoad() => Send(new Load());

    public void PlayerGetInfo(int playerId) => Send(new GetInfo { PlayerID = playerId });

    public void PlayerGetStatus() => Send(new GetStatus());

    public void ChangeName(string name) => Send(new ChangeName { Name = name });

    public void GetPlayersTop(TopType type) => Send(new Protocol.Packets.Player.Top.Get { Type = type });

    public void LoadLanguage(string language) => Send(new Protocol.Packets.Player.Language.Get { Language = language });

    public void UpFigureCardLevel(int figureID) => Send(new UpFigureCardLevel { FigureID = figureID });

    public void GetOffers() => Send(new GetOffers());

    public void BuyItem(int lotId) => Send(new BuyItem { LotID = lotId });

    public void OpenChest(int id) => Send(new OpenChest { Id = id });

    /// <summary>
    /// The flag only travels in the packet; this method itself reports the step to no other
    /// service.
    /// </summary>
    public void TrackTutorialStep(int step, bool sendToDevToDev) =>
        Send(new TutorialStep { Number = step, NeedSendToDevToDev = sendToDevToDev });

    public void GetQuest() => Send(new GetQuest());

    public void ChangeQuest() => Send(new ChangeQuest());

    public void GetQuestReward() => Send(new GetQuestReward());

    public void FortuneSpin(int day) => Send(new FortuneSpin { Day = day });

    public void GetReward(RewardType type) => Send(new GetReward { Type = type });
}
