/*
 * Sends the requests for finding, playing and leaving a match; each method fills one packet for
 * Send, and the outcome arrives later as a dispatched packet.
 */
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Types;
using Action = Protocol.Packets.Match.Actions.Action;

namespace Net;

public partial class ServerRequestManager
{
    public void SearchMatch() => Send(new Search());

    public void SearchCancel() => Send(new CancelSearch());

    public void GetMatch() => Send(new Get());

    public void GetMatchReport(long matchId) => Send(new GetReport { MatchId = matchId });

    public void SendMessage(string message, MessageType type) => Send(new SendMessage { Text = message, Type = type });

    /// <summary>
    /// The ids are bytes, so 0 to 255 fit; an unchecked cast of 256 would send 0.
    /// </summary>
    public void StartCampaign(byte chapterId, byte missionId) =>
        Send(new StartCampaign { ChapterID = chapterId, MissionID = missionId });

    public void Ready(bool isReady) => Send(new Ready { IsOn = isReady });

    public void WinResult(string hash) => Send(new RoundWin { Hash = hash });

    public void HoldChess(int position, bool isOn) => Send(new HoldChess { Position = position, IsOn = isOn });

    public void LeaveMatch() => Send(new Leave());

    /// <summary>
    /// Action is the packet type aliased above, not the System delegate. Leave the array unchanged
    /// afterwards, since the log may turn the packet into text later.
    /// </summary>
    public void SendActions(Action[] sendedActions) => Send(new Send { Actions = sendedActions });
}
