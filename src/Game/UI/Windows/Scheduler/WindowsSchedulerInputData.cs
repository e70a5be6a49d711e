namespace Game.Managers;

/// <summary>A request to show a window once nothing else occupies the screen.</summary>
public sealed record WindowsSchedulerInputData(
    WindowsSchedulerPriority Priority,
    WindowData? WindowData,
    int TabId = 0,
    int ObjectId = 0
);

/// <summary>One entry of the scheduler's queue.</summary>
public sealed record WindowsSchedulerData(WindowId Id, WindowsSchedulerInputData Data, int Priority);
