namespace Game.States;

/// <param name="TimeAfterResume">Seconds between the application's last resume and the error.</param>
public sealed record AppConnectionErrorStateData(NetworkError Error, float TimeAfterResume);
