namespace MVC.Modules.Audio;

/// <summary>Decides between the sounds asked for in one frame: lower numbers win, and a negative one means no priority.</summary>
internal sealed class SoundPriorities(Action<string, AudioClipChannel> stop)
{
    private readonly List<(string Id, AudioClipChannel Channel)> _backups = [];
    private long _lastFrame = -1;
    private long _backupFrame = -1;
    private int _backupPriority;

    /// <summary>Whether the sound may play. Sounds of this frame that it outranks are stopped.</summary>
    public bool CheckBackups(int backupPriority, string id, AudioClipChannel channel, float volume)
    {
        if (volume <= 0)
            return true;

        var frame = Time.FrameCount;
        var hasRecords = _backupFrame == frame;
        if (backupPriority >= 0 && _lastFrame >= frame && (!hasRecords || _backupPriority < backupPriority))
            return false;

        _lastFrame = frame;
        if (hasRecords && backupPriority < _backupPriority)
        {
            _backups.ForEach(outranked => stop(outranked.Id, outranked.Channel));
            StartRecords(frame, backupPriority);
        }
        if (backupPriority < 0)
            return true;

        if (!hasRecords)
            StartRecords(frame, backupPriority);
        _backups.Add((id, channel));
        return true;
    }

    public void Clear() => _backups.Clear();

    private void StartRecords(long frame, int priority)
    {
        (_backupFrame, _backupPriority) = (frame, priority);
        Clear();
    }
}
