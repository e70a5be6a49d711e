namespace Game.Tutorial;

/// <summary>
/// What the tutorial's actions changed on the screens below it and left so for the actions and steps that follow: an
/// element hidden, a glow started, a panel faded. Each is given back as it was before its first change, the latest
/// first, when the tutorial's interface goes, however the tutorial ended.
/// </summary>
public sealed class TutorialUIChanges
{
    /// <summary>The side of a thing that an action changes; each is given back on its own.</summary>
    public enum Aspect
    {
        Activity,
        Effect,
        Alpha,
        Scale,
    }

    private readonly List<(object Thing, Aspect Aspect, Action GiveBack)> _changes = [];

    public int Count => _changes.Count;

    /// <summary>Remembers how to give a thing back. Only its first change counts, since later ones build on it.</summary>
    public void Keep(object thing, Aspect aspect, Action giveBack)
    {
        if (!_changes.Exists(change => change.Thing == thing && change.Aspect == aspect))
            _changes.Add((thing, aspect, giveBack));
    }

    /// <summary>Gives everything back that still exists, and forgets it.</summary>
    public void GiveBack()
    {
        for (int i = _changes.Count - 1; i >= 0; i--)
        {
            if (_changes[i].Thing is not SceneObject { IsDestroyed: true })
                _changes[i].GiveBack();
        }

        _changes.Clear();
    }
}
