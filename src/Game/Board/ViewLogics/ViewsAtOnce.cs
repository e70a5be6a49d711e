namespace Game.Logics;

/// <summary>How many views of each template a batch of commands shows at once, over all boards.</summary>
public static class ViewsAtOnce
{
    /// <param name="commands">Sorted by start time, as a round's fights are.</param>
    /// <param name="templateOf">The template of a record that a command creates.</param>
    public static Dictionary<string, int> Count(IReadOnlyList<CommandInfo> commands, Func<int, string> templateOf)
    {
        var shown = new Dictionary<(int PlayerId, int Id), string>();
        var now = new Dictionary<string, int>();
        var most = new Dictionary<string, int>();
        foreach (var command in commands)
        {
            if (command.Type == CommandType.Create)
            {
                var key = (command.PlayerId, command.GetValue<int>(0));
                if (shown.Remove(key, out var replaced))
                    now[replaced]--;

                var template = templateOf(command.GetValue<int>(1));
                shown[key] = template;
                int count = now[template] = now.GetValueOrDefault(template) + 1;
                most[template] = Math.Max(most.GetValueOrDefault(template), count);
            }
            else if (
                command.Type == CommandType.Destroy
                && shown.Remove((command.PlayerId, command.GetValue<int>(0)), out var gone)
            )
                now[gone]--;
        }
        return most;
    }
}
