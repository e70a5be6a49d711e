/*
 * Marks a request to open the language window and carries no values of its own.
 */
namespace Game.UI.Windows;

public sealed class LanguageWindowData : WindowData;
