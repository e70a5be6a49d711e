/*
 * Gives the chat window a data type that adds nothing to WindowData.
 */
namespace Game.UI.Windows;

public sealed class ChatWindowData : WindowData;
