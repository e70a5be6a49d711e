namespace Game.Tutorial;

/// <summary>The first battle.</summary>
public sealed class TutorialStep6() : TutorialBattleStep(600, "tutor_36");
