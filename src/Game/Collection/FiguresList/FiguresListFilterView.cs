namespace Game.UI.Windows;

/// <summary>A filter's toggle: a price, or an element's icon.</summary>
public class FiguresListFilterView : BehaviourComponent
{
    private Toggle _toggle;

    public OneListener<int, bool> TOGGLE { get; } = new();

    public int Id { get; set; }

    /// <summary>Set without a <see cref="TOGGLE"/>.</summary>
    public bool IsOn
    {
        set => _toggle.SetWithoutNotify(value);
    }

    public Toggle Toggle => _toggle;

    /// <summary>A chip that is lit while on and dim while off.</summary>
    protected static RectNode Chip<T>(T view, RectNode face)
        where T : FiguresListFilterView
    {
        var dim = Solid(Palette.Veil).Fill(6).Untouchable();
        return Stack(Stack(face).Padding(14, 8), dim)
            .Background(Shapes.Chip(Tone.Plum))
            .MinHeight(84)
            .MinWidth(84)
            .With(out view._toggle)
            .Set<Toggle>(toggle => toggle.Shown.Add(isOn => dim.SetActive(!isOn)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _toggle.AddToggleListener(WhileEnabled, OnToggle);
    }

    private void OnToggle(bool isOn) => TOGGLE.Invoke(Id, isOn);
}

/// <summary>A price's filter: the price is its id.</summary>
public sealed partial class FiguresListPriceFilterView : FiguresListFilterView { }

/// <summary>An element's filter.</summary>
public sealed partial class FiguresListFilterIconView : FiguresListFilterView
{
    private ImageOverride _iconImage;

    public AsyncSprite? Icon
    {
        set => _iconImage.AsyncSprite = value;
    }
}
