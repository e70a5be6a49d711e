/*
 * Builds the versus banner and gives the mediator two controls, the names and the overall alpha.
 * The entrance clip plays by itself, independently of the alpha fade that the mediator drives.
 */
namespace Game.UI.PopupMenu;

/// <summary>The banner with the two names of a fight, which slide in from the sides.</summary>
public sealed class VersusMenuView : BaseMenuView
{
    private CanvasGroup _group;
    private TtfTextOverride _redName;
    private TtfTextOverride _blueName;

    public static Node Template() =>
        View<VersusMenuView>(view =>
        {
            var red = Plate(out view._redName, Tone.Red).Offset(-250, 44);
            var blue = Plate(out view._blueName, Tone.Blue).Offset(250, -44);
            var swords = Icon("icon_swords", 220);
            // The plates arrive at 0.45 s, while the swords stay at zero scale until 0.3 s and
            // reach full size at 0.65 s, so they pop up as the plates meet.
            var entrance = new Clip("Entrance")
                .MoveX(red, (0, -500), (0.45f, 0, Ease.OutBack))
                .MoveX(blue, (0, 500), (0.45f, 0, Ease.OutBack))
                .Scale(swords, (0, 0), (0.3f, 0), (0.65f, 1, Ease.OutBack));
            return Stack(Overlay(red, blue, swords).AutoPlay(out _, entrance))
                .Size(1080, 280)
                .Offset(0, 260)
                .Untouchable()
                .Ref(out view._group);
        });

    public void SetNames(string red, string blue) => (_redName.Text, _blueName.Text) = (red, blue);

    public void SetAlpha(float alpha) => _group.Alpha = alpha;

    /// <summary>
    /// The label is shifted 44 outwards, which keeps the name clear of the swords in the middle.
    /// </summary>
    private static RectNode Plate(out TtfTextOverride name, Tone tone) =>
        Block(tone, Label(out name, Styles.MainButton).Size(360, 80).Offset(tone == Tone.Red ? -44 : 44, 4)).Size(520, 116);
}
