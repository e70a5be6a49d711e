/*
 * Shows the reminder categories with views taken from two pools, one for captions and one for
 * rows. Fill places them in a single column and remembers the rows; Clear detaches their callbacks
 * and returns everything to the pools. Clear has to come before a new Fill, as SetData does it. A
 * row then handles its own flips: it calls its callback and updates its on or off text.
 */
namespace Game.UI.Windows;

/// <summary>The reminder switches, a category caption over its rows.</summary>
public sealed partial class PushNotificationsPopupView : BaseWindowView
{
    private readonly List<PushNotificationsPopupItemView> _itemsList = [];
    private TextOverride? _description;
    private RectNode _content;
    private ComponentPoolFactory _categoryPool;
    private ComponentPoolFactory _itemPool;

    public IReadOnlyList<PushNotificationsPopupItemView> Items => _itemsList;

    public string Description
    {
        set => _description?.Text = value;
    }

    public void SetData(IReadOnlyList<PushNotificationCategoryEntity> categories)
    {
        Clear();
        Fill(categories);
    }

    public void Clear()
    {
        // Fill attaches callbacks with +=, and pooled rows are used again. Without this reset a
        // reused row would also call the callback of its former reminder.
        foreach (var item in _itemsList)
            item.Change = null;
        _itemsList.Clear();
        _categoryPool.ReleaseAllInstances();
        _itemPool.ReleaseAllInstances();
    }

    public void Fill(IReadOnlyList<PushNotificationCategoryEntity> categories)
    {
        // Position 0 belongs to the description label. Captions and rows share the counter
        // although they come from different pools: one category with six rows puts its caption at
        // 1 and its rows at 2 to 7.
        int position = 1;
        foreach (var category in categories)
        {
            _categoryPool.Get<PushNotificationsPopupCategoryView>(position++)!.SetData(category);
            foreach (var row in category.Notifications)
            {
                var item = _itemPool.Get<PushNotificationsPopupItemView>(position++)!;
                item.Change += row.Callback;
                item.SetData(row);
                _itemsList.Add(item);
            }
        }
    }
}

public sealed partial class PushNotificationsPopupCategoryView : BehaviourComponent
{
    private TextOverride? _caption;

    public void SetData(PushNotificationCategoryEntity category) => _caption?.Text = category.Name;
}

/// <summary>One reminder: its name, what it is about, and its switch.</summary>
public sealed partial class PushNotificationsPopupItemView : ListeningComponent
{
    private TextOverride _name;
    private TextOverride _description;
    private Toggle _toggle;
    private TextOverride _toggleText;
    private Node _back;
    private PushNotificationItemEntity? _data;

    /// <summary>
    /// Called with the new state when the player flips the switch. It is null between Clear and the
    /// next Fill, and a flip then changes only the row's text.
    /// </summary>
    public Action<bool>? Change { get; set; }

    public bool IsToggleOn
    {
        set
        {
            // Set without notifying, so filling a row does not send the stored value back to the
            // settings. The listener does not run, and that is why the text is updated by hand on
            // the next line.
            _toggle.SetWithoutNotify(value);
            UpdateToggleText();
        }
    }

    public void SetData(PushNotificationItemEntity entity)
    {
        // Stored before IsToggleOn is set below, because that setter takes the on or off text from
        // here.
        _data = entity;
        _name.Text = entity.Name;
        _description.Text = entity.Description;
        _back.SetActive(entity.IsBackEnabled);
        IsToggleOn = entity.IsOn;
    }

    /// <summary>
    /// Reads the state from the toggle itself, not from the entity, whose IsOn keeps the value from
    /// when the row was filled. Before any data is set the text is empty.
    /// </summary>
    public void UpdateToggleText() => _toggleText.Text = _toggle.IsOn ? _data?.OnText ?? "" : _data?.OffText ?? "";

    protected override void Listen(Lifetime whileEnabled) => _toggle.AddToggleListener(whileEnabled, OnToggle);

    private void OnToggle(bool isOn)
    {
        Change?.Invoke(isOn);
        UpdateToggleText();
    }
}
