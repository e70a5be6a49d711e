namespace Game.RecordMap;

/// <summary>The total experience at which each account level begins.</summary>
public class ExperienceMap
{
    private readonly Dictionary<int, int> _dictionary = [];

    public void Parse(PlayerLevel[] levels)
    {
        _dictionary.Clear();
        foreach (var level in levels)
            _dictionary.TryAdd(level.Level, level.Experience);
    }

    public int GetXpForLevel(int level) => _dictionary.GetValueOrDefault(level);

    /// <summary>A total that only equals a level's experience does not reach that level.</summary>
    public byte GetLevel(int currentLevel, int totalXP)
    {
        while (_dictionary.TryGetValue(currentLevel + 1, out var needed) && needed < totalXP)
            currentLevel++;
        return (byte)currentLevel;
    }

    public void GetLevelProgress(int level, int totalXp, out int currentXp, out int nextXp)
    {
        currentXp = totalXp - GetXpForLevel(level);
        nextXp = Math.Max(currentXp, GetXpForLevel(level + 1) - GetXpForLevel(level));
    }
}
