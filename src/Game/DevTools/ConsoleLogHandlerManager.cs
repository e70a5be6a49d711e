namespace Game.Managers;

/// <summary>The place of the log upload among the managers. Nothing leaves the machine: the log is a file in the data folder.</summary>
public sealed class ConsoleLogHandlerManager : Manager;
