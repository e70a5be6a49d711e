namespace Game.Tutorial;

/// <summary>The base of what the tutorial and the guide draw over every other screen.</summary>
public class TutorialView : BehaviourComponent;
