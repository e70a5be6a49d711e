namespace MVC.Applications;

/// <summary>The events of the application's life.</summary>
public interface IApplication
{
    OneListener PAUSE { get; }
    OneListener RESUME { get; }
    OneListener START { get; }
    OneListener QUIT { get; }
    OneListener<bool> FOCUS { get; }
}
