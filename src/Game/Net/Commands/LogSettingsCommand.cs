using Protocol.Packets.Account;

namespace Game.Net.Commands;

/// <summary>Keeps the full log when the server wants it, and otherwise lets a released build keep a small one.</summary>
public sealed class LogSettingsCommand : NetCommand<LogSettings, GameSettingsManager>
{
    public override void Execute(LogSettings packet)
    {
        Target.SetSessionSetting(GameSessionKeys.LogSettings, packet);
        // Every build has PRODUCTION, so a released build is one without a flag of the makers' own.
        bool keepsLittle = !packet.IsEnabled && (!Defines.IsTestBuild || Defines.PREDPROD);
        LoggerExtension.Init(keepsLittle ? LoggerDebugType.ProductionThread : LoggerDebugType.SandboxThread);
    }
}
