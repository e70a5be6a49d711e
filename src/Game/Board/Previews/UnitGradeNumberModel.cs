namespace Game.UI;

/// <summary>The grade that stands in front on the turntable.</summary>
public sealed class UnitGradeNumberModel : Observable
{
    public int Grade { get; set; }

    public bool IsActive { get; set; }
}
