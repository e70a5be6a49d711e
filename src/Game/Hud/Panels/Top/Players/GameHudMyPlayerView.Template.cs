namespace Game.UI;

public partial class GameHudMyPlayerView : ITemplated
{
    /// <summary>Where the name and the bar begin, right of the avatar.</summary>
    protected const float TextLeft = 100;

    public RectNode Template() =>
        Entry(Tone.Gold, Tone.Green, Localized("you", Styles.Tag).At(Align.TopLeft, TextLeft + 2, -14))
            .Background(Shapes.Tile(Tone.Gold));

    /// <summary>What all entries have: avatar, place and a bar with a mark for each life.</summary>
    protected RectNode Entry(Tone ring, Tone bar, params IEnumerable<Node?> more) =>
        Stack([
                Avatar(out _avatarImage, 86, ring)
                    .At(Align.Left, 9, 5)
                    .Holding(Icon("icon_skull", 56).Hidden().Ref(out _animDamageArt)),
                Bar(out _hpSlider, bar)
                    .Width(146)
                    .Ref(out _sliderBackgroundImage)
                    .Marked(out _marksImage)
                    .At(Align.BottomLeft, TextLeft - 2, 22),
                .. more,
                GamePlayerAvatarFrameComponent.Template().Ref(out _avatarFrameComponent).At(Align.BottomLeft, 4, 2),
                Gap().At(Align.Bottom).Ref(out _infoMenuWrapper),
                View<UIEffectComponent>(),
            ])
            .Size(257, 108)
            .Tappable(out _avatarButton)
            .Set<ButtonLabelWithDelay>(button => button.Delay = 0.5f);
}
