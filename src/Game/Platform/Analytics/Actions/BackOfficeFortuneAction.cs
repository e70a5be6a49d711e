/*
 * The day and the free-spin state are stored when the client sends a spin, and OnReward joins them
 * with the winning sector once the answer arrives. The two handlers share only those two fields,
 * so a reward is reported with the values of the last spin sent.
 */
using Packet;
using FortuneReward = Protocol.Packets.Player.FortuneReward;
using FortuneSpin = Protocol.Packets.Player.FortuneSpin;

namespace Game.Managers;

/// <summary>Reports each spin of the fortune wheel when its reward arrives, and whether the spin was free.</summary>
public sealed class BackOfficeFortuneAction : BackOfficeAction
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private FortuneManager _fortuneManager;

    private int _fortuneDay;
    private bool _hasFreeSpin;

    public override bool Do()
    {
        _serverRequestManager.PACKET_SENDED.Subscribe(WhileRunning, OnPacketSent);
        _fortuneManager.REWARD_RECIEVED.Subscribe(WhileRunning, OnReward);
        return false;
    }

    private void OnPacketSent(ClientPacket packet)
    {
        if (packet is not FortuneSpin spin)
            return;

        _fortuneDay = spin.Day;
        // This is read at sending because the spin itself may use up the free one, and the manager
        // could then answer differently when the reward arrives.
        _hasFreeSpin = _fortuneManager.IsFreeSpinAvailable;
    }

    private void OnReward(FortuneReward reward) =>
        _analytics.SendFortune(
            _fortuneDay,
            _hasFreeSpin ? BackOfficeFortuneCostType.Free : BackOfficeFortuneCostType.Crystals,
            reward.WinSector
        );
}
