/*
 * Builds two name plates and the crossed swords, and plays their entrance: the plates slide in
 * from 500 units to either side while the swords pop up between them.
 */
namespace Game.UI.PopupMenu;

public partial class VersusMenuView : ITemplated
{
    public RectNode Template()
    {
        var own = Plate(out _ownName, Tone.Green, side: -1);
        var rival = Plate(out _rivalName, Tone.Red, side: 1);
        var swords = Icon("icon_swords", 220);
        // Keys are (time, value). The plates arrive at 0.45 s; the swords stay at scale 0 until
        // 0.3 s and reach full size at 0.65 s, so they land last.
        var entrance = new Clip("Entrance")
            .MoveX(own, (0, -500), (0.45f, 0, Ease.OutBack))
            .MoveX(rival, (0, 500), (0.45f, 0, Ease.OutBack))
            .Scale(swords, (0, 0), (0.3f, 0), (0.65f, 1, Ease.OutBack));
        return Banner(Stack(own, rival, swords).Offset(0, 260).AutoPlay(out _, entrance));
    }

    /// <summary>Each plate leans towards its player's half of the board: the own one down, the rival's up.</summary>
    private static RectNode Plate(out TtfTextOverride name, Tone tone, int side) =>
        Block(tone, Label(out name, Styles.MainButton).Verbatim().Size(360, 80).Offset(44 * side, 4))
            .Size(520, 116)
            .Offset(250 * side, 44 * side);
}
