namespace Game.UI.Windows;

/// <summary>The card experience of a class in the header of its group.</summary>
public sealed class FiguresGroupHeroEnergyComponent(ImageOverride image, TextOverride text)
    : FastBehaviourWithModel<FiguresGroupHeroEnergyModel>
{
    protected override void OnModelChanged(FiguresGroupHeroEnergyModel model)
    {
        image.AsyncSprite = model.HeroEnergyIcon;
        text.Text = model.HeroEnergyText;
    }
}
