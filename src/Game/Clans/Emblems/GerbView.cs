namespace Game.UI.Components;

/// <summary>The plain emblem, shown wherever a clan is.</summary>
public partial class GerbView : GerbBaseView<GerbModel>;
