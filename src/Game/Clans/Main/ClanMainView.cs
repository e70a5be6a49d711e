/*
 * Puts the own clan's header on screen, switches between content and spinner, and reports taps on
 * the info button. ClanMainMediator calls SetContentEnabled and SetData separately, so the header
 * can also be refreshed while the content is hidden.
 */
namespace Game.UI.Windows;

/// <summary>The own clan: its header over the chat, or a spinner while its data loads.</summary>
public sealed partial class ClanMainView : ClanBaseView
{
    private ClanChatView _chatView;
    private ClanChestView _chestView;
    private GerbView _gerb;
    private TtfTextOverride _name;
    private TextOverride _online;
    private TextOverride _rating;
    private ButtonBehaviour _infoButton;
    private Node _content;
    private Node _loading;

    public OneListener INFO_CLICKED { get; } = new();

    public ClanChatView ChatView => _chatView;

    public ClanChestView ChestView => _chestView;

    /// <summary>
    /// Changes the header only; the chat and chest get their data from their own mediators.
    /// </summary>
    public void SetData(ClanMainModel model)
    {
        _gerb.Model = model.Gerb;
        _name.Text = model.NameText;
        _online.Text = model.OnlineText;
        _rating.Text = model.RatingText;
    }

    public void SetContentEnabled(bool value)
    {
        _content.SetActive(value);
        _loading.SetActive(!value);
    }

    protected override void OnEnable() =>
        _infoButton.AddClickListener(
            WhileEnabled,
            () =>
            {
                // A click is passed on only while the view's node and its parents are active.
                if (Node.IsActiveInHierarchy)
                    INFO_CLICKED.Invoke();
            }
        );
}
