using System.Text.Json;

namespace Game.Managers;

/// <summary>A reminder as the system would hold it: when it is due, what it says, and its data.</summary>
public sealed record ScheduledReminder(
    int Id,
    string Type,
    DateTime DueUtc,
    string Title,
    string Text,
    IReadOnlyDictionary<string, string> UserData
);

/// <summary>
/// The local notifications of a computer, which has no service to show them while the game is closed: the scheduled
/// reminders are kept in a file of the data folder, where a cancel removes them.
/// </summary>
public sealed class ReminderFile(string path)
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static ReminderFile InDataFolder() => new(Path.Combine(Application.DataFolder, FileName));

    public IReadOnlyList<ScheduledReminder> Scheduled
    {
        get
        {
            try
            {
                return File.Exists(path)
                    ? JsonSerializer.Deserialize<List<ScheduledReminder>>(File.ReadAllText(path), Json) ?? []
                    : [];
            }
            catch (Exception exception) when (exception is IOException or JsonException)
            {
                Log.Warning(Channel.Log, $"[ReminderFile] unreadable, starting afresh: {exception.Message}");
                return [];
            }
        }
    }

    public void Schedule(ScheduledReminder reminder) =>
        Write([.. Scheduled.Where(each => each.Id != reminder.Id), reminder]);

    public void Cancel(int id) => Write([.. Scheduled.Where(each => each.Id != id)]);

    public void CancelAll() => Write([]);

    private void Write(List<ScheduledReminder> reminders)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, JsonSerializer.Serialize(reminders, Json));
        }
        catch (IOException exception)
        {
            Log.Warning(Channel.Log, $"[ReminderFile] could not be written: {exception.Message}");
        }
    }
}
