/*
 * Builds the icon's nodes in a normal and a big size and fills the view's fields through out
 * arguments, which SetData and OnEnable depend on.
 */
namespace Game.UI;

public partial class GameHudBuffView
{
    public static Node Template(bool isBig) =>
        View<GameHudBuffView>(view =>
        {
            // Only the big icon pulses: it swells to 1.1 at 0.35 and is back at 1 by 0.7.
            var orb = Icon(out view._iconImage, isBig ? 104 : 84);
            return Stack(
                    Image(out view._frameIconImage).Fill(),
                    isBig ? Icon("decor_glow", 190).Tint(Palette.Gold).Untouchable() : null,
                    isBig ? orb.Looping((clip, node) => clip.Scale(node, (0, 1), (0.35f, 1.1f), (0.7f, 1))) : orb,
                    Label(out view._txtCount, Styles.Heading with { Size = 36, Color = Palette.Gold })
                        .CenteredAt(Align.BottomRight, -22, 22),
                    Icon(out view._rankImage, 44).CenteredAt(Align.TopRight, -20, -18).Hidden(),
                    Gap().At(Align.Top).Ref(out view._infoWrapper),
                    View(out view._effectComponent)
                )
                .Size(isBig ? 124 : 104, 108)
                .Tappable(out view._buffButton);
        });
}
