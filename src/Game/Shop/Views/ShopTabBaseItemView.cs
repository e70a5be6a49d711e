namespace Game.UI;

/// <summary>What the tutorial and the guide ask of any item view of the shop.</summary>
public interface IShopTabBaseItemView
{
    int Id { get; }

    bool IsAvailableFree { get; }

    bool IsFlagItem { get; }

    /// <summary>Lets the model go, before the view returns to its pool.</summary>
    void Unbind();
}

/// <summary>What every item view of the shop answers of its model, a pack of the personal offer's among them.</summary>
public abstract class ShopItemView<T> : FastBehaviourWithModel<T>, IShopTabBaseItemView
    where T : ShopTabItemModel
{
    public int Id => Model?.Id ?? -1;

    public bool IsAvailableFree => Model is { IsFree: true, IsSold: false };

    public bool IsFlagItem => Model?.Info?.RequirementType == RequirementType.Flag;

    public void Unbind() => Model = null;
}

/// <summary>An item of the shop: its icon, name and count, and a click on the whole of it.</summary>
public abstract class ShopTabBaseItemView<T> : ShopItemView<T>
    where T : ShopTabItemModel
{
    internal Button ItemButton;
    internal ImageOverride IconImage;
    internal TextOverride NameLabel;
    internal TextOverride? CountLabel;

    public OneListener<ShopTabItemModel> CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        ItemButton.AddClickListener(WhileEnabled, OnClicked);
    }

    protected override void OnModelChanged(T model)
    {
        IconImage.AsyncSprite = model.Icon;
        NameLabel.Text = model.NameText;
        CountLabel?.Text = model.CountText;
    }

    private void OnClicked()
    {
        if (Model is { } model)
            CLICKED.Invoke(model);
    }
}
