namespace Game.Tutorial;

/// <summary>The base of the numbered tutorial steps.</summary>
public class TutorialStep : TutorialDetectDisconnectAction;
