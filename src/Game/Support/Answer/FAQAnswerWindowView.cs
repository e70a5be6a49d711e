namespace Game.UI.Windows;

/// <summary>The frame of a support conversation; its content is loaded once and kept.</summary>
public sealed partial class FAQAnswerWindowView : AsyncLoadView;
