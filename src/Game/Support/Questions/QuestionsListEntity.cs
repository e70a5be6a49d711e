/*
 * Carries the ticket rows, already localised and styled, from QuestionsListMediator to
 * QuestionsListView, with the text for an empty list.
 */
namespace Game.UI.Windows;

public sealed record QuestionsListItemEntity(
    int DialogId,
    string Title,
    string Status,
    Color StatusColor,
    AsyncSprite? StatusImage,
    string Date,
    string ButtonText,
    bool Even
);

public sealed record QuestionsListEntity(
    bool ShowEmptyContainer,
    string EmptyText,
    IReadOnlyList<QuestionsListItemEntity> Items
);
