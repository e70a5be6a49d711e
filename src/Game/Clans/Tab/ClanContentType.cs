namespace Game.UI.Windows;

/// <summary>The panels of the clans tab.</summary>
public enum ClanContentType
{
    ClanMain,
    CreateClan,
    SearchClan,
}
