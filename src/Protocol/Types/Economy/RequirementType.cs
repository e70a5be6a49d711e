namespace Protocol.Types;

/// <summary>What a lot is paid in.</summary>
public enum RequirementType
{
    None = -2,
    Cash = -1,
    Crystal = 0,
    Gold = 1,
    Flag = 6,
}
