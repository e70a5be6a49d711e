namespace Game.UI.Windows;

/// <summary>The view of one panel of the clans tab.</summary>
public abstract class ClanBaseView : BehaviourComponent;
