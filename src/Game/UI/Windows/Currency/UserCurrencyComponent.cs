namespace Game.UI;

/// <summary>A bar with the player's gold and crystals, each with a button that leads to the shop.</summary>
public partial class UserCurrencyComponent : BehaviourWithModel<UserCurrencyModel>
{
    protected TextOverride _goldText;
    protected TextOverride _crystalsText;
    protected ButtonLabel _goldButton;
    protected ButtonLabel _crystalsButton;

    public OneListener GOLD_CLICKED { get; } = new();
    public OneListener CRYSTALS_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        _goldButton.AddClickListener(WhileEnabled, GOLD_CLICKED);
        _crystalsButton.AddClickListener(WhileEnabled, CRYSTALS_CLICKED);
    }

    protected override void OnModelChanged(UserCurrencyModel model)
    {
        _goldText.Text = $"{model.Gold}";
        _crystalsText.Text = $"{model.Crystals}";
    }
}
