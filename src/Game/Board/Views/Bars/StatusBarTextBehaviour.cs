/*
 * Exposes the hero bar's parts to HeroStatusBarGameLogic, which reads them by index, and colours
 * the gauge by team.
 */
namespace Game.Behaviours;

/// <summary>A hero's health and name, at its feet.</summary>
public sealed partial class StatusBarTextBehaviour : ObjectBehaviour
{
    public const string Name = nameof(StatusBarTextBehaviour);

    private TransformHandleMetadata _position;
    private SliderHandleMetadata _health;
    private UITextHandlerMetadata _text;

    public override HandlerMetadata[] Metadatas => [_position, _health, _text, new TeamHandlerMetadata(ShowTeam)];

    /// <summary>
    /// A null team does not equal 0, so it gets the red fill too.
    /// </summary>
    private void ShowTeam(int? team) => _health.FillImage.Sprite = team == 0 ? "pb_location_green" : "pb_location_red";
}
