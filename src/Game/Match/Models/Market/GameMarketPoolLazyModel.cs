namespace Game.Models;

/// <summary>The market's chances, computed only when read: call <see cref="FireLoadRequest"/> before reading them.</summary>
public class GameMarketPoolLazyModel
{
    private int _revisionActual;
    private int _revisionTarget = 1;

    public OneListener<int> RevisionTargetChanged { get; } = new();
    public OneListener<int> LoadRequest { get; } = new();

    /// <summary>Percent by figure id.</summary>
    public Dictionary<int, float> ChessChances { get; private set; } = [];

    public bool IsLoaded => _revisionActual == _revisionTarget;

    public void IncreaseTargetRevision()
    {
        _revisionTarget++;
        RevisionTargetChanged.Invoke(_revisionTarget);
    }

    public void FireLoadRequest()
    {
        if (!IsLoaded)
            LoadRequest.Invoke(_revisionTarget);
    }

    /// <summary>A late answer for an older revision is dropped.</summary>
    public void SetChances(Dictionary<int, float> chances, int revision)
    {
        if (revision > _revisionActual)
            (ChessChances, _revisionActual) = (chances, revision);
    }

    public void Clear() => (ChessChances, _revisionActual, _revisionTarget) = ([], 0, 1);
}
