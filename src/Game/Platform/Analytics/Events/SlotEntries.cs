namespace Integration;

/// <summary>A unit of a finished match.</summary>
public sealed record BackOfficeFightUnitData(int Id, int Level, int GameLevel);

/// <summary>An active element, or the streak.</summary>
public sealed record BackOfficeFightElementData(int Id, int Level);

/// <summary>Cards of one figure from a chest.</summary>
public sealed record BackOfficeChestUnitData(int Id, int Count);
