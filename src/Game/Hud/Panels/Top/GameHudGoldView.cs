namespace Game.UI;

/// <summary>The top panel's counter of stars, with the next round's income beside it.</summary>
public sealed partial class GameHudGoldView : BehaviourComponent
{
    private const string ShakeState = "Shake";

    private Button _moneyButton;
    private TextOverride _moneyText;
    private Node _moneyTextWrapper;
    private TextOverride _incomeText;
    private Node _moneyStarIconWrapper;
    private Node _moneyStarWrapper;
    private Animator _animator;

    public Button MoneyButton => _moneyButton;
    public TextOverride MoneyText => _moneyText;
    public TextOverride IncomeText => _incomeText;

    /// <summary>What to scale in place of the text, whose own scale mirrors it in a right-to-left language.</summary>
    public Node MoneyTextWrapper => _moneyTextWrapper;

    /// <summary>Where flying stars land.</summary>
    public Node MoneyStarIconWrapper => _moneyStarIconWrapper;

    /// <summary>Where the income bubble hangs.</summary>
    public Node MoneyStarWrapper => _moneyStarWrapper;

    public void Shake() => _animator.Play(ShakeState);
}
