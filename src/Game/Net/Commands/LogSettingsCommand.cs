using Protocol.Packets.Account;

namespace Game.Net.Commands;

/// <summary>Keeps the full log when the server wants it, and otherwise lets a released build keep a small one.</summary>
public sealed class LogSettingsCommand : NetCommand<LogSettings, GameSettingsManager>
{
    public override void Execute(LogSettings packet)
    {
        Target.SetSessionSetting(GameSessionKeys.LogSettings, packet);
        bool keepsLittle = !packet.IsEnabled && (Defines.PRODUCTION || Defines.PREDPROD);
        LoggerExtension.Init(keepsLittle ? LoggerDebugType.ProductionThread : LoggerDebugType.SandboxThread);
    }
}
