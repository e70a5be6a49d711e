/*
 * Builds the lobby's node tree and fills the fields that the rest of the view works with. Template
 * makes one record for each tab, keeps them in _bottomTogglesData, and lays the pages under the
 * currency bar and the bar of toggles. It has to run before OnEnable, OnModelChanged and
 * SetContentValue, which reach the toggles, pages, scrollbar and search mark through those fields.
 */
namespace Game.UI.Windows;

public partial class LobbyWindowView : ITemplated
{
    public const float TabBarHeight = 168;

    /// <summary>
    /// Indexed by the tab's enum value, so the order must follow LobbyWindowTabType: Battle is 2
    /// and gets icon_swords.
    /// </summary>
    private static readonly string[] TabIcons = ["icon_shop", "icon_helm", "icon_swords", "icon_banner", "icon_cup"];

    public RectNode Template()
    {
        // The list is walked several times below; without ToList each walk would build new nodes
        // and overwrite the view fields.
        var tabs = Enum.GetValues<LobbyWindowTabType>().Select(Tab).ToList();
        _bottomTogglesData.AddRange(tabs);
        return Overlay(
                Skyscape.Template(),
                Overlay(tabs.Select(tab => tab.Content)).Named("Pages"),
                ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent),
                TabBar(tabs)
            )
            // The match is already being set up behind the lobby while the search counts it in.
            .With(new Image());
    }

    private LobbyWindowTabData Tab(LobbyWindowTabType type)
    {
        var page = type switch
        {
            LobbyWindowTabType.Battle => View(out _battleTabView),
            LobbyWindowTabType.Shop => View(out _shopTabView),
            LobbyWindowTabType.Figures => View(out _figuresTabView),
            LobbyWindowTabType.Clans => View(out _clansTabView),
            LobbyWindowTabType.Rating => View(out _topTabView),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The lobby has no such tab."),
        };
        var face = Column(Icon(TabIcons[(int)type], 88), Label(out TextOverride caption, Styles.Caption).MaxWidth(170));
        // With its pivot at the bottom edge, the face of the chosen tab grows upwards when it is
        // scaled to 1.2.
        face.Pivot(Align.Bottom).At(Align.Bottom, 0, 16);

        var button = Stack(
                face,
                Badge(out TextOverride _, Tone.Red)
                    .With(out BubbleCounter counter)
                    .At(Align.TopRight, -16, -8)
                    .Hidden(),
                type == LobbyWindowTabType.Battle ? SearchingMark().Ref(out _goBottomBattle) : null,
                View<UIEffectComponent>().Ref(out UIEffectComponent effect)
            )
            .Fill()
            .Named($"Tab {type}")
            .With(out ToggleOverride toggle);
        toggle.Shown.Add(isOn =>
        {
            // Tabs can be switched faster than 0.2 seconds, and two running tweens would pull the
            // same face to different scales.
            Tweens.Kill(face);
            Tweens.Scale(face, new Vector3(isOn ? 1.2f : 1), 0.2f).SetEase(Ease.OutBack);
        });
        return new LobbyWindowTabData(type, caption, toggle, page, counter, effect);
    }

    /// <summary>Plum plates, over which the scrollbar's handle slides as the gold plate of the active tab.</summary>
    private RectNode TabBar(List<LobbyWindowTabData> tabs)
    {
        var plates = tabs.Select(_ => Overlay(Image(Shapes.TabPlate).Fill((-2, 0, -2, -40))));
        var handle = Overlay(Image(Shapes.TabHandle).Fill((-14, -28, -14, -40)));
        // The handle lies between the plates and the toggles, so it covers the plates but not the
        // icons and captions. Five tabs give it a size of 0.2, one plate's width.
        return Stack(
                Row(plates).Fill(),
                Overlay(handle)
                    .Untouchable()
                    .With(
                        _bottomScrollbar = new Scrollbar
                        {
                            Direction = SliderDirection.LeftToRight,
                            Handle = handle,
                            Size = 1f / tabs.Count,
                            Interactable = false,
                        }
                    ),
                Row(tabs.Select(tab => tab.Toggle.Node)).Fill().With<ToggleGroup>()
            )
            .Height(TabBarHeight)
            .FillWidth()
            .At(Align.Bottom)
            .Named("Tabs");
    }

    /// <summary>
    /// Stays hidden until OnModelChanged shows it, through _goBottomBattle, while a game is being
    /// searched.
    /// </summary>
    private static RectNode SearchingMark() =>
        Icon("icon_search", 52)
            .At(Align.TopRight, -6, 12)
            .Looping((clip, glass) => clip.Spin(glass, (0, -12), (0.6f, 12), (1.2f, -12)))
            .Hidden();
}
