/*
 * Ties the chat's window id to its mediator, its view and the prefab path.
 */
namespace Game;

/// <summary>Registers the match's chat window.</summary>
public static class ChatFeature
{
    public static void Register(Catalog catalog) =>
        catalog.Popup<ChatWindowMediator, ChatWindowView>(
            WindowId.CHAT,
            "Gui/Prefabs/Windows/ChatWindow/ChatWindow",
            View<ChatWindowView>
        );
}
