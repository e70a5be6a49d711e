namespace Game.UI.Windows;

/// <summary>The steps of a comic: three slides and the fade-out; the names are those of the comic's animation states.</summary>
public enum ComicsAnimationType
{
    Slide1,
    Slide2,
    Slide3,
    FadeOut,
}

/// <summary>Which comic is shown, its captions, and the step it is at.</summary>
public sealed class ComicsWindowModel : Observable
{
    public int ComicsId { get; set; }

    public List<string> Texts { get; } = [];

    public ComicsAnimationType AnimationType { get; set; }

    /// <summary>The number of the current step, from 0.</summary>
    public int State { get; set; }
}
