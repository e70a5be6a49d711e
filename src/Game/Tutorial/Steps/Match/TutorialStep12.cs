namespace Game.Tutorial;

/// <summary>The second battle.</summary>
public sealed class TutorialStep12() : TutorialBattleStep(1200, "tutor_42");
