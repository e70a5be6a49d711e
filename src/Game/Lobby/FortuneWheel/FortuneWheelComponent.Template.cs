/*
 * Builds the wheel in two layers: a disc with the six prizes, which turns, and the hub, pointer
 * and prize display, which stay still. It also fills the _items array that Angle and
 * OnModelChanged walk through.
 */
namespace Game.UI.Windows;

public partial class FortuneWheelComponent : ITemplated
{
    public RectNode Template()
    {
        // Sector i lies (i − 1) sixths of a turn clockwise from the pointer, so a counter-clockwise turn brings it up.
        var items = Enumerable
            .Range(0, Sectors)
            .Select(index =>
            {
                // Index 1, which is sector 2, gives −60°, so it lies at about (170, 98): right of
                // the top and above the middle.
                float radians = -60 * index * MathF.PI / 180;
                return FortuneWheelItemView
                    .Template(out _items[index])
                    .CenteredAt(Align.Center, -ItemRadius * MathF.Sin(radians), ItemRadius * MathF.Cos(radians));
            });
        // The spread runs the lazy query, and that is what fills _items; running it a second time
        // would replace the views already placed.
        var wheel = Stack([Image("fortune_wheel").Fill(), .. items]).Size(Size).Ref(out _rotationObject);
        var prize = Stack(
                GoldRays.Template(560, 0.8f, turn: 6),
                Icon("decor_glow", 420).Tint(Palette.Gold),
                Column(
                    4,
                    Pill(Localized("fortune_won", Styles.Caption)),
                    Icon(out _rewardIcon, 200),
                    Label(out _rewardText, Styles.Title)
                )
            )
            .Size(Size)
            .Untouchable()
            .Floating()
            .Ref(out _rewardEffect);
        // ShowReward plays this clip by its name, "Show".
        prize.Animate(
            out _rewardAnimator,
            new Clip("Show").Scale(prize, (0, 0.3f), (0.35f, 1, Ease.OutBack)).Alpha(prize, (0, 0), (0.15f, 1))
        );
        return Stack(
                wheel,
                Icon("fortune_hub", 150),
                Icon("fortune_pointer", 120).CenteredAt(Align.Top, 0, -6),
                prize.Hidden()
            )
            .Size(Size)
            .Untouchable();
    }
}
