namespace MVC;

/// <summary>A log message that builds its text only when it is read.</summary>
public interface ILogger
{
    string GetLog(DateTime time);
}
