namespace Game.UI;

/// <summary>An earned star on its way to the counter.</summary>
public sealed partial class FlyStarView : BehaviourComponent;
