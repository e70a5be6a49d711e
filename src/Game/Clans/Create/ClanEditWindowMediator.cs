namespace Game.UI.Windows;

/// <summary>The popup that holds the edit form of the own clan.</summary>
public sealed class ClanEditWindowMediator : BaseWindowMediator<ClanEditWindowView, ClanEditWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    private ClanEditMediator? _clanEditMediator;

    [Inject]
    private IInject _inject;

    /// <summary>The form is a part of the window.</summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        _clanEditMediator = Own(_inject.Injected(new ClanEditMediator(Target.EditView, Data)), Target.EditView);
    }

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = _localizationManager.Get("clan_edit");
    }
}
