namespace Game.Tutorial;

/// <summary>
/// Makes the skip command that watches the player while a hand points at a target, which it is given before it runs: a
/// <see cref="DefaultGuideSkipCommand"/> or one of its subclasses. A delegate rather than a type to create by reflection, which compiles a stub for a
/// constructor on its second call: some kilobytes of garbage in the frame in which a hint's second hand points.
/// </summary>
public delegate DefaultGuideSkipCommand GuideSkipCommandFactory();
