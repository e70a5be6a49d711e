namespace Game.UI;

/// <summary>The root of the content that an <see cref="AsyncLoadView"/> receives.</summary>
public class AcyncLoadChildView : BehaviourComponent;
