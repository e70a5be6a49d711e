/*
 * Fills one FAQ row and reports its toggling through TOGGLE together with the row's number, by
 * which FAQPanelView finds it.
 */
namespace Game.UI.Windows;

/// <summary>One question of the FAQ. Its toggle opens the answer below it.</summary>
public sealed partial class FAQPanelItemView : ListeningComponent
{
    private TextOverride _number;
    private TextOverride _title;
    private TextOverride _description;
    private ToggleOverride _toggle;

    public OneListener<int, bool> TOGGLE { get; } = new();

    public ToggleOverride Toggle => _toggle;

    public int Number { get; private set; }

    public void SetData(FAQTabItemEntity item)
    {
        Number = item.Number;
        _number.Text = $"{item.Number}.";
        _title.Text = item.Title;
        _description.Text = item.Description;
        // Rows are pooled, so one may arrive still open from its last use. It is closed after
        // Number is set, so that an event raised here carries the new number.
        _toggle.IsOn = false;
    }

    protected override void Listen(Lifetime whileEnabled) => _toggle.AddToggleListener(whileEnabled, OnToggle);

    private void OnToggle(bool isOn) => TOGGLE.Invoke(Number, isOn);
}
