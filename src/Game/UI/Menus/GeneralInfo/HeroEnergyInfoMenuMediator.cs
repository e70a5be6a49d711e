namespace Game.UI.PopupMenu;

/// <summary>Explains one class of card energy in a bubble that hangs below it and stays on the screen.</summary>
public sealed class HeroEnergyInfoMenuMediator : BaseGeneralInfoMenuMediator<HeroEnergyInfoMenuView>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data is not HeroEnergyInfoMenuData data)
            return;

        Target.TitleText = data.TitleText;
        Target.StarsImage = data.StarsImage;
    }

    protected override void UpdateMenuPosition(BaseGeneralInfoMenuData data)
    {
        Target.ArrowType = (UiSpace.WorldToScreen(data.Position).X / Screen.SafeArea.Width) switch
        {
            < 0.35f => GeneralInfoMenuArrowType.TopLeft,
            > 0.65f => GeneralInfoMenuArrowType.TopRight,
            _ => GeneralInfoMenuArrowType.TopCenter,
        };
        Target.Node.Position = data.Position;
    }
}
