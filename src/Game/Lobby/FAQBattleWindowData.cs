namespace Game.UI;

/// <summary>Opens the help on how battles are played.</summary>
public sealed class FAQBattleWindowData : WindowData;
