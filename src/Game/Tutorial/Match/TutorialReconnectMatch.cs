namespace Game.Tutorial.States;

/// <summary>The scripted match has no server to fetch it from: reconnecting completes at once.</summary>
public class TutorialReconnectMatch : GameActionState;
