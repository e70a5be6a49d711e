namespace Game.UI.Windows;

/// <summary>A card's level, its card experience on a bar, and an arrow when it can be raised.</summary>
public sealed partial class FigureItemLevelView : BehaviourWithModel<FigureItemLevelModel>
{
    private TextOverride _levelText;
    private RectNode _levelUpArrow;
    private SliderOverride _slider;
    private TextOverride _expText;
    private Image _sliderFill;
    private Sprite _defaultFill;
    private Sprite _fullFill;

    protected override void OnModelChanged(FigureItemLevelModel model)
    {
        _levelText.Text = model.Level;
        _slider.Value = model.CardExpProgress;
        _expText.Text = model.CardExpText;
        _sliderFill.Sprite = model.IsEnoughItems ? _fullFill : _defaultFill;
        _levelUpArrow.SetActive(model.IsLevelUpEnabled);
    }
}
