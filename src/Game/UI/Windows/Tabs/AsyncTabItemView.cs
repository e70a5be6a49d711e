namespace Game.UI;

/// <summary>The root of one tab's content.</summary>
public class AsyncTabItemView : BehaviourComponent;
