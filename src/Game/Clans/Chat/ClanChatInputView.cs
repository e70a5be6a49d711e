/*
 * Reports what the player does in the chat field through three listeners and writes the model's
 * text into the field. Each change is compared with _previousText to tell typing at the end from
 * other edits. A message is sent by the button or when an edit ends without being cancelled.
 */
namespace Game.UI.Windows;

/// <summary>The chat's field and send button. Changes made by the model raise no events.</summary>
public sealed partial class ClanChatInputView : BehaviourWithModel<ClanChatInputModel>
{
    private TtfInputFieldOverride _input;
    private TextOverride _hint;
    private ButtonBehaviour _send;
    private string _previousText = "";
    private bool _isListening = true;

    /// <summary>The new text, and whether one character was typed or erased at its end.</summary>
    public OneListener<string, bool> MessageChanged { get; } = new();
    public OneListener<string> MessageTyped { get; } = new();
    public OneListener<string> MessageSent { get; } = new();

    public void SetInputValidation(CharacterValidator validator) => _input.Validator = validator;

    protected override void OnCreate()
    {
        _input.ValueChanged.Add(OnValueChanged);
        _input.EditEnded.Add(OnEditEnded);
    }

    protected override void OnEnable()
    {
        _previousText = "";
        _send.AddClickListener(WhileEnabled, OnSend);
    }

    protected override void OnModelChanged(ClanChatInputModel model)
    {
        _isListening = false;
        _input.Text = model.InputText;
        // Set by hand, because OnValueChanged returns early while _isListening is false.
        _previousText = model.InputText;
        _hint.Text = model.HintText;
        _isListening = true;
    }

    private void OnValueChanged(string text)
    {
        if (!_isListening)
            return;

        // From "hell" to "hello" or back is true; "hello" to "hexllo" is false, and so is a paste
        // of several characters.
        bool isAtTail =
            Math.Abs(text.Length - _previousText.Length) == 1
            && (
                text.StartsWith(_previousText, StringComparison.Ordinal)
                || _previousText.StartsWith(text, StringComparison.Ordinal)
            );
        // Stored before the call, since the listener may put a cleaned text in the field and so
        // set _previousText again.
        _previousText = text;
        MessageChanged.Invoke(text, isAtTail);
    }

    private void OnEditEnded(string text)
    {
        if (!_isListening)
            return;

        MessageTyped.Invoke(text);
        // Reads the field again, as the MessageTyped listener may have trimmed its text.
        if (!_input.WasCanceled)
            MessageSent.Invoke(_input.Text);
    }

    private void OnSend()
    {
        if (BundleRuntimeUtils.IsMobile && _input.Text == "")
            _input.Focus();
        else
            MessageSent.Invoke(_input.Text);
    }
}
