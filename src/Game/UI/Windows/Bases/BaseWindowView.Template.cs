namespace Game.UI;

public partial class BaseWindowView
{
    /// <summary>A framed popup with its title on a ribbon and a close button in the corner.</summary>
    protected RectNode Popup(float width, params IEnumerable<Node?> children) =>
        TitledPanel(width, [.. children, Kit.CloseButton(out _closeButton)]);

    /// <summary>A popup without the close button in its corner.</summary>
    protected RectNode TitledPanel(float width, params IEnumerable<Node?> children) =>
        Animated(
            Panel([Ribbon(Title()).MaxWidth(width - 300).Floating().CenteredAt(Align.Top, 0, -4), Gap(16), .. children])
                .Width(width)
        );

    private RectNode Title()
    {
        var label = Label(out TextOverride title, Styles.MainButton);
        _title = title;
        return TitleKey is { } key ? label.Localized(key, title) : label;
    }

    /// <summary>The root of a window whose content springs in when it is shown and shrinks away when it is hidden.</summary>
    protected RectNode Animated(RectNode content) =>
        Overlay(content)
            .Animate(
                out _showHideAnimator,
                new Clip(ShowAnimationName)
                    .Scale(content, (0, 0.8f), (0.25f, 1, Ease.OutBack))
                    .Alpha(content, (0, 0), (0.1f, 1))
                    .OnEnd(OnShowAnimationComplete),
                new Clip(HideAnimationName)
                    .Scale(content, (0, 1), (0.15f, 0.8f, Ease.InQuad))
                    .Alpha(content, (0, 1), (0.15f, 0))
                    .OnEnd(OnHideAnimationComplete)
            );
}
