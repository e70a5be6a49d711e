namespace Game.Managers;

/// <summary>A request that waits for a running show or hide to end.</summary>
public sealed record WindowActionData(WindowAction Action, WindowIdData? Data);

/// <summary>One entry of a layer's chain: a window and the data it is shown with.</summary>
public sealed record WindowIdData(WindowId Id, WindowData? Data);
