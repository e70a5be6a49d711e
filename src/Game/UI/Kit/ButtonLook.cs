/*
 * Redraws a button's face and moves its content when its state, enabled flag or tone changes. Each
 * trigger ends in Show, which reads the button afresh.
 */
namespace Game.UI;

/// <summary>Dresses the button on its node: raised at rest, sunk while pressed, grey while it is not to be used.</summary>
public sealed class ButtonLook(Image face, RectNode content, ButtonLook.Metrics metrics) : Component
{
    public static readonly Metrics Large = new(Height: 100, Radius: 26, Lip: 12);
    public static readonly Metrics Small = new(Height: 76, Radius: 20, Lip: 8);

    private const int PressedLip = 4;

    public required Tone Tone
    {
        get;
        set
        {
            field = value;
            // An object initialiser sets the tone before the component joins a node, when Show
            // would have no button to read; OnEnable draws it later.
            if (IsActiveAndEnabled)
                Show();
        }
    }

    protected override void OnCreate()
    {
        Node.Require<Button>().StateChanged.Add(_ => Show());
        Node.Get<ButtonBehaviour>()?.EnabledChanged.Add(_ => Show());
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        var button = Node.Require<Button>();
        bool isPressed = button.State == SelectionState.Pressed;
        var tone = button is { Interactable: false } or ButtonBehaviour { IsEnabled: false } ? Tone.Grey : Tone;
        int lip = isPressed ? PressedLip : metrics.Lip;
        face.Sprite = isPressed
            ? Shapes.Block(tone with { Top = tone.Bottom }, metrics.Radius, lip, hasShadow: false)
            : Shapes.Block(tone, metrics.Radius, lip, isGlossy: true);
        // The face's top edge and the content drop together: pressing a Large button takes the lip
        // from 12 to 4, so the top moves by -8.
        face.RectNode.OffsetMax = new Vector2(0, lip - metrics.Lip);
        content.OffsetMin = content.OffsetMin with { Y = lip };
    }

    public sealed record Metrics(int Height, int Radius, int Lip);
}
