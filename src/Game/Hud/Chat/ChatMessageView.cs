using System.Globalization;

namespace Game.UI.Windows;

/// <summary>One line of the chat. Its name and text come from other players, so neither is read as rich text.</summary>
public sealed partial class ChatMessageView : BehaviourComponent, IDynamicScrollItem
{
    private const string TimeFormat = "HH:mm";

    private TtfTextOverride _playerName;
    private TtfTextOverride _message;
    private TextOverride _time;

    public int Row { get; set; }

    public float Height => RectNode.Height;

    public void SetMessage(ChatMessageModel model)
    {
        _playerName.Text = model.PlayerName;
        _message.Text = model.Message;
        _time.Text = model.Time.ToString(TimeFormat, CultureInfo.InvariantCulture);
    }
}
