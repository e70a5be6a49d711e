/*
 * Lays out the search panel: a veil, the framed seats with the reward line above them, the cancel
 * area, the countdown ring and a blocker over everything. Fields of the view are filled while the
 * tree is built, so its other methods may rely on them afterwards. The countdown's star sits at
 * the top edge of an overlay as large as the ring, so turning the overlay carries the star around
 * the rim.
 */
namespace Game.UI.Windows;

public partial class LobbySearchPanelView
{
    private const float RingSize = 300;

    /// <summary>
    /// The caller supplies the cancel button. It shares a stack with the flags panel, and
    /// _cancelPanel refers to that stack, so both disappear together when the countdown begins.
    /// </summary>
    public static RectNode Template(RectNode cancelButton) =>
        View<LobbySearchPanelView>(view =>
            Overlay(
                Overlay(Solid(Palette.Veil).Fill((0, -200))).Untouchable(),
                Panel(
                        Ribbon(Localized("finding_match", Styles.MainButton)).Floating().CenteredAt(Align.Top, 0, -4),
                        Gap(20),
                        // The flags fly up from the seats' top corners, over the seats but clear of their texts.
                        Stack(view.Seats().At(Align.Bottom), view.Reward().At(Align.Top)).FillWidth().Height(588)
                    )
                    .Width(1032)
                    .Offset(0, 40)
                    .PopsIn(),
                Stack(View(out view._flagsPanelView), cancelButton.Size(484, 130))
                    .At(Align.Bottom, 0, 98)
                    .Ref(out view._cancelPanel),
                view.Countdown(),
                Blocker().Ref(out view._blocker)
            )
        );

    /// <summary>Sorted above the whole lobby, so that it also covers the bars at the top and the bottom.</summary>
    private static RectNode Blocker() =>
        Overlay()
            .Fill((0, -200))
            .With(new Image())
            .With(
                new Canvas
                {
                    OverrideSorting = true,
                    SortingLayerName = nameof(UISubLayer.UI_WINDOWS),
                    SortingOrder = 1,
                }
            );

    /// <summary>
    /// The array is still full of nulls here and gives only its length; each new view is stored
    /// under its slot, which keeps the index equal to the place in the row.
    /// </summary>
    private RectNode Seats() =>
        Row(14, _players.Select((_, slot) => View<LobbySearchPlayerView>().Ref(out _players[slot])));

    private RectNode Reward()
    {
        // Filled in the same way as the seats; index 0 is the flag that is shown first.
        var flags = _rewardFlags.Select((_, i) => View<LobbyAnimatedFlagView>().Ref(out _rewardFlags[i]));
        var line = Row(
            16,
            Label(out _maxRewardText, Styles.Heading).Tint(Palette.Gold),
            Icon("icon_info", 44),
            Spacer(),
            Row(8, flags)
        );
        // The button covers the whole line, not just the info icon. The empty gap at the bottom
        // edge is the anchor the explanation is attached to.
        return Inset(line.Fill((36, 0)), Gap().At(Align.Bottom).Ref(out _maxRewardAnchor))
            .Height(124)
            .FillWidth()
            .With(out _maxRewardButton);
    }

    /// <summary>Takes the place of the cancel button, which is of no use any more.</summary>
    private RectNode Countdown() =>
        Stack(
                Icon(Shapes.Disc(Tone.Panel), RingSize),
                Icon(Shapes.Ring(Tone.Dull), RingSize),
                Icon(out _progressFill, Shapes.Ring(Tone.Gold), RingSize).Filled(FillMethod.Clockwise, 0),
                Overlay(Icon("icon_star", 64).CenteredAt(Align.Top, 0, -22)).Ref(out _progressThumb),
                Column(Icon("icon_swords", 120), Localized("match_starting", Styles.Caption).MaxWidth(190))
            )
            .At(Align.Bottom, 0, 70)
            .PopsIn(from: 0.3f)
            .Ref(out _progressPanel);
}
