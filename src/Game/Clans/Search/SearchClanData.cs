namespace Game.UI.Windows;

/// <summary>One search as it was sent. Two searches are equal when all their fields are.</summary>
public sealed record SearchClanData(
    string Text,
    int MembersCount,
    int MaxMembersCount,
    long Grade,
    string Region,
    bool ClanJoin
);
