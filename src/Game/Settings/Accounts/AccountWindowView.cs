using Protocol.Types;

namespace Game.UI.Windows;

/// <summary>The link and recover windows: one row per service, or a loading panel while a sign-in runs.</summary>
public partial class AccountWindowView : BaseWindowViewWithModel<AccountWindowModel>
{
    private readonly PooledRows<AccountItemView> _items = new();
    private ComponentPoolFactory _pool;
    private RectNode _list;
    private TextOverride _hint;
    private Node _loading;
    private Node _content;

    public OneListener<Platform> LINK_CLICKED { get; } = new();

    public void Clear() => _items.Clear(_pool);

    protected override void OnModelChanged(AccountWindowModel model)
    {
        Clear();
        TitleLabel = model.TitleText;
        _hint.Text = model.HintText;
        _loading.SetActive(!model.IsContentActive);
        _content.SetActive(model.IsContentActive);
        foreach (var (platform, data) in model.Accounts)
        {
            var item = _items.Add(_pool, _list);
            item.Platform = platform;
            item.IsLinled = data.IsLinked;
            item.AccountLinkedText = data.AccountLinkedText;
            item.AccountText = data.NameText;
            item.ButtonLinkText = data.LinkButtonText;
            item.LINK_CLICKED.Subscribe(_items.WhileLent, LINK_CLICKED.Invoke);
        }
    }
}

/// <summary>A service: its icon and name, and either a button or a note that the account is saved there.</summary>
public sealed partial class AccountItemView : ListeningComponent
{
    private TextOverride _accountText;
    private TextOverride _linkedText;
    private ButtonLabel _linkButton;
    private ImageOverride _icon;

    public OneListener<Platform> LINK_CLICKED { get; } = new();

    public Platform Platform
    {
        get;
        set
        {
            field = value;
            ServiceIcons.Show(_icon, value);
        }
    }

    public bool IsLinled
    {
        set
        {
            _linkedText.Node.SetActive(value);
            _linkButton.Node.SetActive(!value);
        }
    }

    public string AccountText
    {
        set => _accountText.Text = value;
    }

    public string AccountLinkedText
    {
        set => _linkedText.Text = value;
    }

    public string ButtonLinkText
    {
        set => _linkButton.Text = value;
    }

    protected override void Listen(Lifetime whileEnabled) =>
        _linkButton.AddClickListener(whileEnabled, () => LINK_CLICKED.Invoke(Platform));
}

/// <summary>The icon of each sign-in service.</summary>
public static class ServiceIcons
{
    public static Sprite? Of(Platform platform) =>
        platform is Platform.Facebook or Platform.Android or Platform.IOS
            ? (Sprite)$"service_icon_{(int)platform}"
            : null;

    /// <summary>Shows the service's icon in the image, or hides the image for a service that has none.</summary>
    public static void Show(ImageOverride image, Platform platform)
    {
        image.Sprite = Of(platform);
        image.Node.SetActive(image.Sprite is not null);
    }
}
