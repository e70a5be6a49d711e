namespace Game.UI.Windows;

/// <summary>The page of one lobby tab.</summary>
public abstract class LobbyBasePanelView<T> : FastBehaviourWithModel<T>
    where T : LobbyBasePanelModel
{
    /// <summary>A page that is off the screen stays active, but is neither drawn nor touched.</summary>
    public virtual void SetCanvasEnabled(bool value)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = value ? 1 : 0;
        group.BlocksRaycasts = value;
    }
}
