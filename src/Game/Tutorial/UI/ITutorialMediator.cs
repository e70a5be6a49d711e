namespace Game.Tutorial;

/// <summary>An overlay of the tutorial and the guide, kept by its type.</summary>
public interface ITutorialMediator
{
    /// <summary>Whether its view exists.</summary>
    bool IsLoaded();

    void Show();

    void Hide();
}
