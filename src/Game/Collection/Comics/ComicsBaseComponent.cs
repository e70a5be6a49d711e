namespace Game.UI.Windows;

/// <summary>A comic's page of panels with its captions, played slide by slide.</summary>
public abstract partial class ComicsBaseComponent : BehaviourComponent
{
    private readonly List<Label> _texts = [];
    private Animator _animator;

    /// <summary>Each caption, in order, takes the value of the same index.</summary>
    public void SetTexts(IReadOnlyList<string> values)
    {
        for (int i = 0; i < _texts.Count; i++)
            _texts[i].Text = i < values.Count ? values[i] : "";
    }

    public void StartAnimation(ComicsAnimationType type)
    {
        _animator.Rebind();
        _animator.Play(type.ToString());
        _animator.Update(0);
    }
}

public sealed class ComicsOneComponent : ComicsBaseComponent;

public sealed class ComicsTwoComponent : ComicsBaseComponent;

public sealed class ComicsThreeComponent : ComicsBaseComponent;
