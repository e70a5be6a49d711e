namespace Game.Models;

/// <summary>What the bind script knows of a board while it turns actions into commands, ahead of their playback.</summary>
public class ServerPlayerModel(int playerId)
{
    private const int kPowerOfTwo = 3;

    private readonly int[] _field = new int[GetIndex(7, 8)];
    private readonly List<int?> _uids = [];

    public int PlayerId { get; } = playerId;

    /// <summary>The template name of every object created.</summary>
    public Dictionary<int, string> UnitRecordsMap { get; } = [];

    /// <summary>The objects that exist.</summary>
    public HashSet<int> Records { get; } = [];

    /// <summary>Those of <see cref="Records"/> that are units.</summary>
    public HashSet<int> UnitRecords { get; } = [];

    public HashSet<string> UsedSounds { get; } = [];

    public static int GetIndex(int x, int y) => x + ((y + 1) << kPowerOfTwo);

    public void Move(int id, Point point) => _field[GetIndex(point.X, point.Y)] = id;

    /// <summary>The unit last moved to a cell.</summary>
    public int GetIdAtPosition(Point point) => _field[GetIndex(point.X, point.Y)];

    /// <summary>The one new id of the block being converted at a nesting level.</summary>
    public int GetUid(int level, BindCommandParserGameLogic parser)
    {
        while (_uids.Count <= level)
            _uids.Add(null);

        return _uids[level] ??= parser.TakeUid();
    }

    /// <summary>Forgets the id of a level and of all deeper ones.</summary>
    public void DeleteLevelUid(int level)
    {
        if (level < _uids.Count)
            _uids.RemoveRange(level, _uids.Count - level);
    }
}
