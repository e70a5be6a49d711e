/*
 * Builds both faces of a seat on top of each other, the looking glass and the opponent's card, of
 * which the view shows one at a time. The glass has two looping clips, a circling one and a pulse,
 * whose names the view shares.
 */
namespace Game.UI.Windows;

public partial class LobbySearchPlayerView : ITemplated
{
    public RectNode Template() => Stack(EmptySeat().Fill(), Opponent().Fill()).Size(302, 440);

    private RectNode EmptySeat()
    {
        var glass = Icon("icon_search", 128);
        // 25 points make 24 steps, so the last point falls on the first and the loop closes
        // without a jump.
        var circling = Enumerable.Range(0, 25).Select(step => CirclePoint(step / 24f)).ToArray();
        return Inset(
                glass.Offset(0, 36),
                Label(out _searchText, Styles.Body).Tint(Palette.Muted).MaxWidth(270).At(Align.Bottom, 0, 48)
            )
            .AutoPlay(
                out _searchAnimator,
                new Clip(CircleClip).Move(glass, circling).Loop(),
                new Clip(PulseClip)
                    .Scale(glass, (0, 1), (0.5f, 1.25f), (1, 1))
                    .Spin(glass, (0, 0), (0.25f, 10), (0.75f, -10), (1, 0))
                    .Loop()
            )
            .Ref(out _searchPanel);
    }

    private RectNode Opponent() =>
        Block(
                Tone.Blue,
                Overlay(Icon("decor_rays", 560).Faded(0.5f), Icon("decor_glow", 340).Faded(0.7f)).OnSlabFace(),
                Icon(out _avatarImage, 330).At(Align.Top, 0, -24),
                Pill(Label(out _nameText, Styles.Caption).Verbatim().MaxWidth(230))
                    .Size(270, 60)
                    .At(Align.Bottom, 0, 26),
                Badge(out _levelText, Tone.Gold, 64).At(Align.TopLeft, 12, -12),
                Icon(out _flagImage, 72)
                    .At(Align.TopRight, -10, -12)
                    .With(out _flagButton)
                    .Holding(Gap().At(Align.Bottom).Ref(out _flagInfoAnchor))
            )
            .PopsIn()
            .Ref(out _playerPanel);

    /// <summary>
    /// Maps a share of a turn to a time and a point on a circle of radius 16. A turn of 0 gives 0 s
    /// at (16, 0), and 0.25 gives 0.6 s at (0, 16); a full turn takes 2.4 s.
    /// </summary>
    private static Keyframe<Vector3> CirclePoint(float turn) =>
        (2.4f * turn, 16 * new Vector3(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau), 0), Ease.Linear);
}
