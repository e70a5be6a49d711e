namespace Game.UI.Windows;

/// <summary>The popup that holds the edit form of the own clan.</summary>
public sealed class ClanEditWindowMediator : BaseWindowMediator<ClanEditWindowView, ClanEditWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private IInject _inject;

    private ClanEditMediator? _clanEditMediator;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _clanEditMediator = _inject.Injected(new ClanEditMediator(Target.EditView, Data));
        _clanEditMediator.Mediate();
    }

    public override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = _localizationManager.Get("clan_edit");
        _clanEditMediator?.Show();
    }

    public override void HideStart()
    {
        base.HideStart();
        _clanEditMediator?.Hide();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _clanEditMediator?.UnMediate();
        _clanEditMediator = null;
    }
}
