namespace Game.UI.Windows;

/// <summary>The own clan: its header over the chat, or a spinner while its data loads.</summary>
public sealed partial class ClanMainView : ClanBaseView, ITemplated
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

    protected override void OnCreate() =>
        _infoButton.AddClickListener(() =>
        {
            if (Node.IsActiveInHierarchy)
                INFO_CLICKED.Invoke();
        });

    public RectNode Template() =>
        Overlay(
            Column(
                    12,
                    Block(
                            Tone.Plum,
                            Row(
                                    20,
                                    GerbView.Template(110).Ref(out _gerb),
                                    Column(
                                            4,
                                            ClanKit.Trimmed(out _name, Styles.Heading, 560),
                                            Row(
                                                24,
                                                Label(out _online, Styles.Small),
                                                ClanKit.Rating(out _rating, Styles.Caption)
                                            )
                                        )
                                        .FillWidth(),
                                    IconButton(out _infoButton, Tone.Blue, "icon_info").Named("Own clan info")
                                )
                                .Fill((16, 8, 16, 16))
                        )
                        .FillWidth()
                        .Height(150),
                    View(out _chestView),
                    View(out _chatView).FillWidth().FillHeight()
                )
                .Fill()
                .Ref(out _content),
            ClanKit.Loading().Ref(out _loading)
        );
}
