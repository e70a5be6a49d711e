namespace Integration;

/// <summary>A phone's crash-reporting service, set up to report by itself. Its key is a setting of the build that installs it.</summary>
public interface ICrashReporter
{
    void Start(string releaseStage, TimeSpan duplicateWindow, int maxBreadcrumbs);

    void SetUser(string id, string? name, string email);

    void Notify(Exception error);
}
