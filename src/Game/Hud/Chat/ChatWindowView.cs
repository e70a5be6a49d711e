namespace Game.UI.Windows;

/// <summary>The chat's lines over its input field, under a strip that keeps the match in sight.</summary>
public sealed partial class ChatWindowView : BaseWindowViewWithModel<GameChatModel>
{
    private ChatWindowTopPanelView _topPanelView;
    private ScrollView _scroll;
    private ComponentPoolFactory _ownMessagesPool;
    private ComponentPoolFactory _otherMessagesPool;
    private Node _emptyHint;
    private TtfInputFieldOverride _inputField;
    private TextOverride _prompt;
    private ButtonBehaviour _sendButton;
    private string _previousText = "";

    /// <summary>The new text, and whether one character was typed or deleted at its end.</summary>
    public event Action<string, bool>? MessageChanged;

    public event Action<string>? MessageSent;

    public ChatWindowTopPanelView TopPanelView => _topPanelView;

    public void SetPrompt(string text) => _prompt.Text = text;

    public void SetInputValidation(CharacterValidator validator) => _inputField.Validator = validator;

    public void SetInputFieldText(string text) => _inputField.Text = text;

    public void ResetInputField() => SetInputFieldText("");

    public void Focus() => _inputField.Focus();

    protected override void OnCreate()
    {
        _inputField.ValueChanged.Add(OnValueChanged);
        _inputField.EditEnded.Add(OnEditEnded);
        _sendButton.AddClickListener(Send);
    }

    protected override void OnModelChanged(GameChatModel model)
    {
        _emptyHint.SetActive(model.Messages.Count == 0);
        _ownMessagesPool.ReleaseAllInstances();
        _otherMessagesPool.ReleaseAllInstances();
        foreach (var message in model.Messages)
        {
            var line = (message.IsOwn ? _ownMessagesPool : _otherMessagesPool).Get<ChatMessageView>();
            line.SetMessage(message);
            line.Node.SetAsLastSibling();
        }

        Layout.Flush();
        _scroll.VerticalPosition = 0;
    }

    private void Send() => MessageSent?.Invoke(_inputField.Text);

    private void OnValueChanged(string text)
    {
        var (shorter, longer) = text.Length < _previousText.Length ? (text, _previousText) : (_previousText, text);
        _previousText = text;
        MessageChanged?.Invoke(text, longer.Length == shorter.Length + 1 && longer.StartsWith(shorter, StringComparison.Ordinal));
    }

    private void OnEditEnded(string text)
    {
        SetInputFieldText(text.Trim());
        if (!_inputField.WasCanceled)
            Send();
    }
}
