/*
 * Gives the filter rows their behaviour: they show what they are given and report what the player
 * does, but hold no filter value or limit themselves. The number rows share a base class that
 * handles typing, and each adds its own meaning to the two step buttons. The region and join rows
 * stand apart from that base. SearchAdvancedPropertiesMediator listens to the rows, works out the
 * new value and writes it back through their setters.
 */
namespace Game.UI.Windows;

/// <summary>
/// A filter row with a number: a field with the shown value over it and two buttons that repeat while held. Leaving the
/// field submits what it shows.
/// </summary>
public abstract partial class AdvancedSearchItemNumberView : BehaviourComponent
{
    /// <summary>
    /// These fields are filled by Build in the template, not by a constructor.
    /// </summary>
    private protected TextOverride _title;
    private protected TtfInputFieldOverride _input;
    private protected TextOverride _value;
    private protected ButtonLabelCounter _increase;
    private protected ButtonLabelCounter _decrease;
    private protected Node _increaseInactive;
    private protected Node _decreaseInactive;

    public OneListener<string> ON_SUBMIT { get; } = new();

    public string Title
    {
        set => _title.Text = value;
    }

    public string ShownValue => _value.Text;

    /// <summary>
    /// Writes both the field and the label over it, so they agree. The field is set without
    /// notifying, so a value written from code is not taken for the player's input.
    /// </summary>
    public void SetValue(string text)
    {
        _input.SetWithoutNotify(text);
        _value.Text = text;
    }

    public void SetInactiveIcons(bool isIncreaseInactive, bool isDecreaseInactive)
    {
        _increaseInactive.SetActive(isIncreaseInactive);
        _decreaseInactive.SetActive(isDecreaseInactive);
    }

    /// <summary>
    /// Subclasses must call this first part from their own override, or typed numbers are no longer
    /// submitted.
    /// </summary>
    protected override void OnCreate()
    {
        _input.ShowAndSubmit(_value, ON_SUBMIT.Invoke);
        // The field starts empty for typing; until then the value shows over it.
        _input.onSelected.Add(() => _input.SetWithoutNotify(""));
    }
}

/// <summary>The smallest number of members.</summary>
public sealed partial class AdvancedSearchItemPlayersView : AdvancedSearchItemNumberView
{
    public OneListener INCREASE_CLICK { get; } = new();
    public OneListener DECREASE_CLICK { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The step's size is dropped: each step of the member count means one member, and the
        // listener does the adding.
        _increase.OnStep(_ => INCREASE_CLICK.Invoke());
        _decrease.OnStep(_ => DECREASE_CLICK.Invoke());
    }
}

/// <summary>The smallest clan rating, in steps that grow while a button is held.</summary>
public sealed partial class AdvancedSearchItemRatingView : AdvancedSearchItemNumberView
{
    /// <summary>
    /// Both buttons use the same sizes. Taken once in order, the seven steps add up to 2800.
    /// </summary>
    private static readonly int[] Steps = [200, 200, 200, 400, 400, 400, 1000];

    /// <summary>
    /// The first argument is the direction, true for up, and the second the step's size. Both
    /// events have this shape so that one handler can serve the two buttons.
    /// </summary>
    public OneListener<bool, int> INCREASE_CLICK { get; } = new();
    public OneListener<bool, int> DECREASE_CLICK { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        _increase.SetDeltaArray(Steps);
        _decrease.SetDeltaArray(Steps);
        _increase.OnStep(step => INCREASE_CLICK.Invoke(true, step));
        _decrease.OnStep(step => DECREASE_CLICK.Invoke(false, step));
    }
}

/// <summary>The region, chosen in the region window.</summary>
public sealed partial class AdvancedSearchItemRegionView : BehaviourComponent
{
    private TextOverride _title;
    private TextOverride _value;
    private ButtonLabel _select;

    public OneListener REGION_CLICK { get; } = new();

    public void SetTexts(string title, string value, string select) =>
        (_title.Text, _value.Text, _select.Text) = (title, value, select);

    protected override void OnEnable() => _select.AddClickListener(WhileEnabled, REGION_CLICK);
}

/// <summary>Joinable clans only.</summary>
public sealed partial class AdvancedSearchItemJoinView : BehaviourComponent
{
    private TextOverride _title;
    private TextOverride _state;
    private Toggle _toggle;
    /// <summary>
    /// The two texts are kept so that the row can change its state label by itself when the toggle
    /// moves. They are empty until SetTexts.
    /// </summary>
    private string _onText = "";
    private string _offText = "";

    public OneListener CAN_JOIN_CLICK { get; } = new();

    public bool IsCanJoin => _toggle.IsOn;

    public void SetTexts(string title, string on, string off)
    {
        (_title.Text, _onText, _offText) = (title, on, off);
        ShowState();
    }

    /// <summary>
    /// Setting the toggle without notifying keeps CAN_JOIN_CLICK from firing for a change made in
    /// code. It also skips the ValueChanged handler, so the label has to be refreshed here.
    /// </summary>
    public void SetValue(bool isOn)
    {
        _toggle.SetWithoutNotify(isOn);
        ShowState();
    }

    /// <summary>
    /// The label is refreshed before listeners run, and by then IsCanJoin already gives the new
    /// state.
    /// </summary>
    protected override void OnCreate() =>
        _toggle.ValueChanged.Add(_ =>
        {
            ShowState();
            CAN_JOIN_CLICK.Invoke();
        });

    private void ShowState() => _state.Text = _toggle.IsOn ? _onText : _offText;
}
