namespace Game.UI;

/// <summary>A button with a disabled look. The look is only a look: a disabled button still clicks, so that it can say why.</summary>
public class ButtonBehaviour : Button
{
    public Animator? Animator { get; set; }

    /// <summary>Shown exactly while the button is disabled.</summary>
    public Node? DisabledObject { get; set; }

    /// <summary>For a look that takes more than <see cref="DisabledObject"/>.</summary>
    public Engine.UI.Signal<bool> EnabledChanged { get; } = new();

    public virtual bool IsEnabled
    {
        get;
        set
        {
            field = value;
            DisabledObject?.SetActive(!value);
            EnabledChanged.Invoke(value);
        }
    } = true;

    protected override void OnDisable()
    {
        base.OnDisable();
        Animator?.Rebind();
    }
}
