/*
 * Connects the chat window to the chat model, the input rules and the server. ShowStart binds the
 * model and subscribes to the view's input events for a lifetime that HideStart ends. While the
 * window is open, changed text is cleaned, and sending trims the text, passes it to the server and
 * closes the window. The strip is run by a second mediator on the same lifetime.
 */
using System.Text.RegularExpressions;

namespace Game.UI.Windows;

/// <summary>The match's chat. A sent message closes it, and appears when the server relays it like any other.</summary>
public sealed class ChatWindowMediator : BaseWindowMediator<ChatWindowView, WindowData>
{
    private const int MaxCharacters = 200;
    private const string PromptKey = "sms_text";

    private static readonly Regex WhiteSpace = new(@"\s+");

    [Inject]
    private ITextNotificationManager _textNotificationManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    /// <summary>Ends as the window starts to hide, so that nothing typed during its closing is sent.</summary>
    private readonly SerialLifetime _open = new();

    /// <summary>
    /// Made on first use, because the injector it needs is not yet set while the fields are
    /// initialized.
    /// </summary>
    private ChatWindowTopMediator TopMediator => field ??= _inject.Injected(new ChatWindowTopMediator());

    public override void ShowStart()
    {
        base.ShowStart();
        Target.Model = _gameManager.Model.GameChatModel;
        Target.SetPrompt(_localizationManager.Get(PromptKey));
        Target.SetInputValidation(TextsUtilites.InputValidator);
        Target.MessageSent.Subscribe(_open.Current, OnMessageSent);
        Target.MessageChanged.Subscribe(_open.Current, OnMessageChanged);
        Target.MessageTyped.Subscribe(_open.Current, OnMessageTyped);
        TopMediator.ShowStart(Target.TopPanelView, _open.Current);
    }

    public override void ShowEnd()
    {
        base.ShowEnd();
        Target.Focus();
    }

    public override void HideStart()
    {
        _open.End();
        TopMediator.HideStart();
        base.HideStart();
    }

    private static string PrepareMessage(string text) => text.Trim();

    private void OnMessageChanged(string text, bool isAtTail)
    {
        // Typing at the end within the limit is left alone, so the space before the next word is
        // not disturbed.
        if (text.Length <= MaxCharacters && !isAtTail)
            return;

        // Cuts to the limit first, then turns each run of white space into one space. A cleaned
        // text passes through unchanged, so a change event raised by writing it back would not
        // write again.
        string corrected = WhiteSpace.Replace(text[..Math.Min(text.Length, MaxCharacters)], " ");
        if (corrected != text)
            Target.SetInputFieldText(corrected);
    }

    private void OnMessageTyped(string text) => Target.SetInputFieldText(PrepareMessage(text));

    private void OnMessageSent(string text)
    {
        // A text of white space alone trims to nothing: it brings the error and leaves the window
        // open.
        if (PrepareMessage(text) is not { Length: > 0 } message)
        {
            _textNotificationManager.NotifyError(_localizationManager.Get(PromptKey));
            return;
        }

        _serverRequestManager.SendMessage(message, MessageType.Normal);
        Target.ResetInputField();
        Close();
    }
}
