namespace MVC.UI;

public interface IWindowMediator<T> : IMediator<T>
    where T : class
{
    bool IsDisplayed { get; }

    /// <summary>Tells the mediator that its view has loaded.</summary>
    void InvokeMediated();
}
