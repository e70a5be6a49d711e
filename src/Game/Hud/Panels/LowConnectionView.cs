namespace Game.UI;

/// <summary>The notice that is shown while the connection is poor.</summary>
public sealed partial class LowConnectionView : BehaviourComponent
{
    private TextOverride _title;

    public string TitleLabel
    {
        set => _title.Text = value;
    }

    public bool IsActive
    {
        set => Node.SetActive(value);
    }
}
