namespace Game.UI.Windows;

public sealed partial class CampaignWindowView : ITemplated
{
    private const float CloudWidth = 1300;
    private const float TitleWidth = 330;

    public RectNode Template()
    {
        var clouds = Clouds();
        var root = Overlay(
            Overlay().Named("Pages").Ref(out RectNode pages),
            Solid(Palette.Veil).Ref(out RectNode blur).Hidden(),
            Arrows(),
            ChapterTitle(),
            BottomPanel(),
            ExtendedUserCurrencyComponent
                .Template()
                .Set<ExtendedUserCurrencyComponent>(bar => UserCurrencyComponent = bar),
            IconButton(out _closeButton, Tone.Red, "icon_back")
                .Size(110, 100)
                .At(Align.TopLeft, 24, -(Game.UI.UserCurrencyComponent.Height + 24)),
            clouds
        );
        (PagesRoot, GoBlurBack) = (pages, blur);
        return root;
    }

    private RectNode Arrows()
    {
        // Beside the start button, where no mission's mark stands: on the map's edges they stood over the marks.
        var left = IconButton(out ButtonBehaviour toLeft, Tone.Plum, "icon_back")
            .Size(110, 120)
            .At(Align.BottomLeft, 24, 90);
        var right = IconButton(out ButtonBehaviour toRight, Tone.Plum, "icon_next")
            .Size(110, 120)
            .At(Align.BottomRight, -24, 90);
        (BtnLeft, BtnRight) = (toLeft, toRight);
        return Overlay(left, right);
    }

    /// <summary>
    /// The chapter's name, in the top right corner across from the back button, off the marks below it; the ribbon's
    /// tails reach out past its width, and the left one stops short of the marks that the page brings under the top.
    /// </summary>
    private RectNode ChapterTitle()
    {
        var title = Ribbon(Label(out TextOverride name, Styles.MainButton).MaxWidth(TitleWidth - 72))
            .Width(TitleWidth)
            .MinWidth(TitleWidth)
            .At(Align.TopRight, -90, -(Game.UI.UserCurrencyComponent.Height + 24))
            .Untouchable()
            .Named("ChapterTitle");
        ChapterNameText = name;
        return title;
    }

    private RectNode BottomPanel()
    {
        var price = Row(
            6,
            Icon("icon_energy", 56),
            Label(out TextOverride priceText, Styles.MainButton with { Size = 40 })
        );
        var start = Button(
                out ButtonBehaviour button,
                Tone.Green,
                Row(24, Label(out TextOverride startText, Styles.MainButton).MaxWidth(300), price)
            )
            .Size(560, 160)
            .With(out ShaderSwitcher switcher)
            .Holding(View<UIEffectComponent>().Set<UIEffectComponent>(effect => BtnStartEffectComponent = effect));
        var locked = Notice(Icon("icon_lock", 60), Label(out TextOverride lockedText, Styles.Caption).MaxWidth(560))
            .Height(120);
        (BtnStart, BtnStartShaderSwitcher, BtnStartText, BtnStartPriceText, BtnStartLockedText) = (
            button,
            switcher,
            startText,
            priceText,
            lockedText
        );
        BtnStartDefaultPanel = Stack(start);
        BtnStartLockedPanel = Stack(locked).Hidden();
        return GoBottomPanel = Stack(BtnStartDefaultPanel, BtnStartLockedPanel).At(Align.Bottom, 0, 70);
    }

    /// <summary>Puffs of cloud stacked from the top of the screen to its bottom, leaning towards the middle.</summary>
    private static RectNode Bank(float side) =>
        Overlay(
            Enumerable
                .Range(-4, 9)
                .Select(i =>
                    Icon("decor_cloud", CloudWidth * (i % 2 == 0 ? 0.95f : 0.8f))
                        .Scaled(side, 1)
                        .CenteredAt(Align.Center, side * (i % 2 == 0 ? 0 : 120), i * 260)
                )
        );

    /// <summary>Two banks of cloud that meet in the middle by the transition's half and part again by its end.</summary>
    private RectNode Clouds()
    {
        var left = Bank(1);
        var right = Bank(-1);
        var veil = Solid(Palette.Shine);
        float far = CloudWidth * 1.1f;
        float near = CloudWidth * 0.25f;
        Clip Transition(string name, float sign) =>
            new Clip(name, 1)
                .MoveX(left, (0, -far), (0.49f, -near), (1, -far * (sign > 0 ? 1 : 1.2f)))
                .MoveX(right, (0, far), (0.49f, near), (1, far * (sign > 0 ? 1.2f : 1)))
                .Alpha(veil, (0, 0), (0.35f, 0), (0.49f, 0.5f), (0.7f, 0), (1, 0));
        return Overlay(veil, left, right)
            .Untouchable()
            .Named("Clouds")
            .Animate(out Animator animator, Transition(kTransitionToRight, 1), Transition(kTransitionToLeft, -1))
            .Set<Animator>(made => TransitionAnimator = made);
    }
}
