/*
 * Shows the messages of the chat model and reports the player's input through three events. A
 * model change hands the list only the messages after the last one shown. Editing, ending an edit
 * and the send button lead to MessageChanged, MessageTyped and MessageSent, whose subscriber may
 * write the field back. On each update the window is also fitted above the on-screen keyboard.
 */
namespace Game.UI.Windows;

/// <summary>The chat's lines over its input field, under a strip that keeps the match in sight.</summary>
public sealed partial class ChatWindowView : BaseWindowViewWithModel<GameChatModel>
{
    private const float AndroidInputFieldHeight = 120;
    private const float NegativeChatMargin = 20;

    private ChatWindowTopPanelView _topPanelView;
    private ChatMessagesScrollComponent _messages;
    private RectNode _messagesPanel;
    private Node _inputPanel;
    private Node _emptyHint;
    private TtfInputFieldOverride _inputField;
    private TextOverride _prompt;
    private ButtonBehaviour _sendButton;
    private string _previousText = "";
    private ChatMessageModel? _lastShown;

    /// <summary>The new text, and whether one character was typed or deleted at its end.</summary>
    public OneListener<string, bool> MessageChanged { get; } = new();

    public OneListener<string> MessageTyped { get; } = new();

    public OneListener<string> MessageSent { get; } = new();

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
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _sendButton.AddClickListener(WhileEnabled, OnButtonClicked);
    }

    protected override void OnUpdate()
    {
        bool isKeyboardShown = ZervaTouchScreenKeyboard.visible;
        // The keyboard and its field are divided by the canvas scale before the margin comes off:
        // a keyboard of 880 at scale 2 gives (880 + 120) / 2 - 20 = 480.
        float lift = isKeyboardShown
            ? (DeviceUtilities.KeyboardHeightAndroid + AndroidInputFieldHeight) / Canvas.PixelScale - NegativeChatMargin
            : 0;
        // Differences under one unit are skipped, so the layout is not rewritten on every update
        // while the keyboard rests.
        if (MathF.Abs(RectNode.OffsetMin.Y - lift) < 1)
            return;

        // The panel is centred, so its top stays where it is. The on-screen keyboard has an input field of its own.
        RectNode.OffsetMin = RectNode.OffsetMin with
        {
            Y = lift,
        };
        // The list gives up what the lift takes: 860 - 480 leaves 380. A lift above 860 leaves 0,
        // not a negative height.
        _messagesPanel.Height = MathF.Max(MessagesHeight - lift, 0);
        _inputPanel.LocalScale = isKeyboardShown ? Vector3.Zero : Vector3.One;
    }

    protected override void OnApplyModel(GameChatModel? model)
    {
        // The list and the marker must be reset together: with the marker alone gone, the next
        // change would add every message again below the old lines.
        _messages.Clear();
        _lastShown = null;
    }

    protected override void OnModelChanged(GameChatModel model)
    {
        // Compares by reference, so two messages with equal text are not confused. A last shown
        // message at index 4 gives 5 to skip; if it is no longer in the model, or none was shown,
        // -1 + 1 gives 0 and all messages are added.
        int shown = model.Messages.FindLastIndex(message => ReferenceEquals(message, _lastShown)) + 1;
        _messages.AddMessages(model.Messages.Skip(shown));
        _lastShown = model.Messages.LastOrDefault();
        _emptyHint.SetActive(_lastShown is null);
    }

    private void OnButtonClicked()
    {
        // On mobile, the button with an empty field starts typing instead of sending nothing.
        if (BundleRuntimeUtils.IsMobile && _inputField.Text == "")
            Focus();
        else
            Send();
    }

    private void Send() => MessageSent.Invoke(_inputField.Text);

    private void OnValueChanged(string text)
    {
        // Ordering the two texts by length lets one test cover typing and deleting. "hell" to
        // "hello", or back, differs by one character after a common start and gives true; "helo"
        // to "hello" also differs by one, but "hello" does not start with "helo", so it gives
        // false.
        var (shorter, longer) = text.Length < _previousText.Length ? (text, _previousText) : (_previousText, text);
        _previousText = text;
        MessageChanged.Invoke(
            text,
            longer.Length == shorter.Length + 1 && longer.StartsWith(shorter, StringComparison.Ordinal)
        );
    }

    private void OnEditEnded(string text)
    {
        // Must come before Send, which reads the field and not this argument, so that it picks up
        // the text as the subscriber has corrected it.
        MessageTyped.Invoke(text);
        if (!_inputField.WasCanceled)
            Send();
    }
}
