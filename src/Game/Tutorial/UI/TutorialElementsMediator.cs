namespace Game.Tutorial;

/// <summary>Drives the container of the pointing hands.</summary>
public sealed class TutorialElementsMediator() : TutorialMediator<TutorialElementsView>(true);
