namespace MVC.Mediator;

/// <summary>The behaviour of a screen element; its view is the visual object that it drives.</summary>
public interface IMediator
{
    void Mediate(object view);
    void UnMediate();
}

public interface IMediator<T> : IMediator
{
    T? Target { get; set; }
}
