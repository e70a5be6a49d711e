namespace Game.UI.Windows;

/// <summary>The own clan's header.</summary>
public sealed record ClanMainModel(GerbModel? Gerb, string NameText, string OnlineText, string RatingText);
