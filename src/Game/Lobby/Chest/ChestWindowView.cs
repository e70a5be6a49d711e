/*
 * Draws the step that the model's AnimationStepCurrent names: only the chest below zero, then one
 * large reward a step, and at the last step a summary of them all. The mediator advances the step
 * and calls SetChanged; OnModelChanged then clears the window and builds it anew, so no step
 * depends on what the previous one left visible. Item views fill their labels from their own
 * reward model, and the large row's animation component counts the player's amount up.
 */
namespace Game.UI;

/// <summary>The chest on its stage, the reward that is being revealed, and at the end all of them.</summary>
public sealed partial class ChestWindowView : BaseWindowViewWithModel<ChestWindowModel>
{
    /// <summary>
    /// Rewards 0 to 9 go to the top grid and the rest to the centre one: of 12 rewards, two stand
    /// in the centre.
    /// </summary>
    private const int kTopContentMaxItems = 10;

    private readonly ModelRows<ChestWindowResourceItemView, ChestWindowResourceItemModel> _resourceItems = new();
    private readonly ModelRows<ChestWindowUnitItemView, ChestWindowUnitItemModel> _unitItems = new();

    private Node _bubblePanel;
    private TextOverride _bubbleText;
    private ComponentPoolFactory _topResourceRows;
    private ComponentPoolFactory _topUnitRows;
    private ComponentPoolFactory _centerResourceRows;
    private ComponentPoolFactory _centerUnitRows;
    private ChestWindowResourceItemView _resourceItemAnimated;
    private ChestWindowUnitItemView _unitItemAnimated;
    private Node _emptyPlaceholder;
    private Node _topContent;
    private Node _centerContent;
    private ObjectsRenderComponent _chestStage;
    private Node _finalGlow;
    private CanvasGroup _chestHint;

    /// <summary>
    /// The chest mediator stands the loaded chest here.
    /// </summary>
    public Node ChestPlaceholder => _chestStage.ChestPlaceholder;

    public CanvasGroup ChestHint => _chestHint;

    protected override void OnModelRemoved() => Clear();

    protected override void OnModelChanged(ChestWindowModel model)
    {
        Clear();
        TitleLabel = model.TitleText;
        int step = model.AnimationStepCurrent;
        _emptyPlaceholder.SetActive(step < 0);
        _finalGlow.SetActive(false);
        _bubblePanel.SetActive(false);
        if (step < 0)
            return;

        // The mediator sets AnimationSteps to the number of rewards plus one. With three rewards,
        // steps 0 to 2 reveal Rewards[step] while the bubble counts 2, 1 and then hides at 0, and
        // step 3 is the summary. With no rewards, step 0 is already the summary, so the list is
        // not indexed.
        if (step < model.AnimationSteps - 1)
        {
            int hidden = model.Rewards.Count - (step + 1);
            _bubbleText.Text = hidden.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _bubblePanel.SetActive(hidden > 0);
            var reward = model.Rewards[step];
            Node shown = reward switch
            {
                ChestWindowUnitItemModel unit => Bind(_unitItemAnimated, unit),
                ChestWindowResourceItemModel resource => Bind(_resourceItemAnimated, resource),
                _ => _emptyPlaceholder,
            };
            PlayRewardAnimation(shown);
            return;
        }

        _finalGlow.SetActive(true);
        _chestStage.Node.SetActive(false);
        _topContent.SetActive(true);
        _centerContent.SetActive(model.Rewards.Count > kTopContentMaxItems);
        foreach (var (index, reward) in model.Rewards.Index())
            ShowRow(index, reward);
    }

    private Node Bind<T>(ChestWindowItemView<T> view, T model)
        where T : ChestWindowItemModel
    {
        model.StartTime = 0;
        // The row was hidden by Clear, so its counter holds no data when it is enabled here; the
        // count starts once the model below reaches SetData.
        view.Node.SetActive(true);
        view.Model = model;
        return view.Node;
    }

    /// <summary>The reward pops up in front of the chest.</summary>
    private static void PlayRewardAnimation(Node shown)
    {
        // Two rewards of the same kind in a row share one node, and a quick touch can come before
        // the last pop has ended. The old tween is stopped first so that the two do not both drive
        // the scale.
        Tweens.Kill(shown);
        shown.LocalScale = new Vector3(0.6f);
        Tweens.Scale(shown, Vector3.One, 0.3f).SetEase(Ease.OutBack).SetOwner(shown);
    }

    private void ShowRow(int index, ChestWindowItemModel reward)
    {
        bool isTop = index < kTopContentMaxItems;
        // Set before the row is added, because the card measures its delay from this time once it
        // has its model.
        reward.StartTime = Time.Now;
        switch (reward)
        {
            case ChestWindowUnitItemModel unit:
                _unitItems.Add(isTop ? _topUnitRows : _centerUnitRows, unit);
                break;
            case ChestWindowResourceItemModel resource:
                _resourceItems.Add(isTop ? _topResourceRows : _centerResourceRows, resource);
                break;
        }
    }

    /// <summary>
    /// Returns the window to the state that each rebuild starts from, and also runs when the model
    /// is removed. The stage is switched back on because the summary turns it off. The glow, the
    /// bubble and the placeholder are not reset here; OnModelChanged sets them.
    /// </summary>
    private void Clear()
    {
        _resourceItems.Clear();
        _unitItems.Clear();
        _resourceItemAnimated.Model = null;
        _unitItemAnimated.Model = null;
        _resourceItemAnimated.Node.SetActive(false);
        _unitItemAnimated.Node.SetActive(false);
        _topResourceRows.ReleaseAllInstances();
        _topUnitRows.ReleaseAllInstances();
        _centerResourceRows.ReleaseAllInstances();
        _centerUnitRows.ReleaseAllInstances();
        _topContent.SetActive(false);
        _centerContent.SetActive(false);
        _chestStage.Node.SetActive(true);
    }
}

/// <summary>A reward of an opened chest. In the summary the rows pop in one after another.</summary>
public abstract class ChestWindowItemView<T> : FastBehaviourWithModel<T>
    where T : ChestWindowItemModel
{
    /// <summary>
    /// The delay between neighbouring cards, not the length of a fade.
    /// </summary>
    private const float kShowDuration = 0.2f;

    internal TextOverride CountLabel;
    internal ImageOverride IconImage;
    internal TextOverride NameLabel;
    internal ChestWindowAnimationComponent? AnimationComponent;
    internal CanvasGroup? Group;
    internal ImageOverride? ResourceIconImage;
    internal ShopItemVisualComponent Visual;

    protected abstract string CountText(long count);

    protected override void OnModelChanged(T model)
    {
        IconImage.AsyncSprite = model.Icon;
        NameLabel.Text = model.NameText;
        CountLabel.Text = CountText(model.Count);
        AnimationComponent?.SetData(model.AnimationData);
        Visual.SetType(model.VisualType);
        if (ResourceIconImage is not null)
            ResourceIconImage.AsyncSprite = model.RecourceIcon;
        Reveal(model);
    }

    /// <summary>
    /// Time passes without a model change, so the alpha has to be worked out again on each update.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Model is { } model)
            Reveal(model);
    }

    /// <summary>
    /// Rounding up turns the clamped time into a switch: alpha is 0 until the card's delay has
    /// passed and 1 from then on. The card at sibling index 3 waits 0.6: at 0.5 the difference is
    /// -0.1, clamped to 0, and at 0.7 it is 0.1, rounded up to 1.
    /// </summary>
    private void Reveal(T model)
    {
        if (Group is not null)
            Group.Alpha = MathF.Ceiling(
                Math.Clamp(Time.Now - model.StartTime - kShowDuration * Node.SiblingIndex, 0, 1)
            );
    }
}

public sealed partial class ChestWindowResourceItemView : ChestWindowItemView<ChestWindowResourceItemModel>
{
    protected override string CountText(long count) => $"+{count}";
}

public sealed partial class ChestWindowUnitItemView : ChestWindowItemView<ChestWindowUnitItemModel>
{
    protected override string CountText(long count) => $"x{count}";
}

/// <summary>Counts from the player's amount before the reward up to the amount after it.</summary>
public abstract class ChestWindowAnimationComponent(TextOverride valueText, TextOverride? titleText) : Component
{
    private const float kAnimationTime = 1;

    private readonly TextOverride _valueText = valueText;
    private readonly TextOverride? _titleText = titleText;
    private ChestWindowItemAnimationData? _data;

    /// <summary>
    /// Starts counting only if the component is already running; otherwise the data waits for
    /// OnEnable, which starts the count.
    /// </summary>
    public void SetData(ChestWindowItemAnimationData data)
    {
        _data = data;
        _titleText?.Text = data.Text;
        if (Enabled && Node.IsActiveInHierarchy)
            Count();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Count();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tweens.Kill(this);
        // Without this, a row enabled again would replay the previous reward's count before its
        // new data arrived.
        _data = null;
    }

    /// <summary>
    /// Shows the starting amount at once, so the label does not keep an older number until the
    /// tween's first step. A player with 120 who receives 50 sees 120 run up to 170, with fractions
    /// cut off on the way. The tween belongs to this component while the pop belongs to the node,
    /// so stopping one leaves the other running.
    /// </summary>
    private void Count()
    {
        if (_data is not { } data)
            return;

        Tweens.Kill(this);
        Show(data.ValueStart);
        Tweens.Value(data.ValueStart, data.ValueEnd, kAnimationTime, value => Show((long)value)).SetOwner(this);
    }

    private void Show(long value) =>
        _valueText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The counter of a currency.</summary>
public sealed class ChestWindowResourceAnimationComponent(TextOverride valueText, TextOverride? titleText)
    : ChestWindowAnimationComponent(valueText, titleText);

/// <summary>The counter of a class's card experience.</summary>
public sealed class ChestWindowUnitAnimationComponent(TextOverride valueText, TextOverride? titleText)
    : ChestWindowAnimationComponent(valueText, titleText);
