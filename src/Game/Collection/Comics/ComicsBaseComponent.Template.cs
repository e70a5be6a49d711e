/*
 * Builds a comic's page from the Pages table and the four animation clips that play it. Template
 * turns each Panel into a node through PanelOf, which also collects the caption labels in _texts,
 * and then makes one clip per slide plus the fade-out. SetTexts later fills the labels by index
 * and StartAnimation plays a clip by its enum name, so panel order, caption order and clip names
 * must stay in step.
 */
namespace Game.UI.Windows;

public abstract partial class ComicsBaseComponent
{
    private const float PanelHeight = 480;
    /// <summary>
    /// Seconds a panel takes to appear; the rest of a slide's time, counted by the mediator, is for
    /// reading.
    /// </summary>
    private const float SlideIn = 0.6f;

    /// <summary>What one panel shows: its sky, the figures in it, and how many captions it has.</summary>
    public sealed record Panel(Tone Sky, string[] Faces, string Glow, int Captions);

    /// <summary>
    /// The outer index is the comic's number minus one, and each page has three panels to match the
    /// three slides. The captions of a page must add up to its text keys in ComicsWindowMediator:
    /// comic 2 has 2 + 2 + 1 = 5 captions and five keys. With fewer keys the last captions stay
    /// blank, and with more the extra texts are not shown.
    /// </summary>
    public static readonly Panel[][] Pages =
    [
        [
            new(Tone.Blue, ["portrait_1", "portrait_2", "portrait_14"], "decor_rays", 1),
            new(Tone.Plum, ["HeroAvatar4"], "decor_glow", 1),
            new(Tone.Wine, ["portrait_6", "portrait_50", "HeroAvatar3"], "decor_spark", 1),
        ],
        [
            new(Tone.Plum, ["HeroAvatar6", "portrait_50"], "decor_glow", 2),
            new(Tone.Blue, ["portrait_1", "portrait_5", "portrait_4"], "decor_rays", 2),
            new(Tone.Gold, ["HeroAvatar8", "portrait_7"], "decor_spark", 1),
        ],
        [
            new(Tone.Wine, ["HeroAvatar7", "portrait_19"], "decor_glow", 2),
            new(Tone.Gold, ["portrait_9", "portrait_22", "portrait_23"], "decor_rays", 2),
            new(Tone.Green, ["HeroAvatar1", "HeroAvatar2", "portrait_27"], "decor_spark", 3),
        ],
    ];

    /// <summary>
    /// Comic numbers start at 1, so 1 reads Pages[0]; a number outside 1 to 3 fails on the index.
    /// </summary>
    public static RectNode Template<T>(int comicsId)
        where T : ComicsBaseComponent, new() =>
        View<T>(view =>
        {
            // The list is made once on purpose: the clips must animate the same nodes that the
            // page holds, and enumerating the query again would build new panels and add their
            // captions to _texts twice.
            var panels = Pages[comicsId - 1].Select(view.PanelOf).ToList();
            var page = Column(24, panels).FillWidth(40).At(Align.Center);
            // Each clip sets the alpha of every panel, so it does not depend on the clip before
            // it. With shown = 1, panel 0 stays at 1, panel 1 goes from 0 to 1, and panel 2 stays
            // at 0.
            Clip Slide(ComicsAnimationType type, int shown)
            {
                var clip = new Clip(type.ToString(), SlideIn);
                for (int i = 0; i < panels.Count; i++)
                {
                    float from = i < shown ? 1 : 0;
                    float to = i <= shown ? 1 : 0;
                    clip = clip.Alpha(panels[i], (0, from), (SlideIn, to));
                    // Just the arriving panel grows, from 0.85 to full size with a slight
                    // overshoot.
                    if (i == shown)
                        clip = clip.Scale(panels[i], (0, 0.85f), (SlideIn, 1, Ease.OutBack));
                }
                // Holds the page opaque, since the fade-out takes this same node to 0 and the
                // instance may be played again.
                return clip.Alpha(page, (0, 1), (SlideIn, 1));
            }
            // Fades the page as a whole over one second, the time the mediator gives this step.
            // The panels are held at 1 because they are built with alpha 0.
            var fadeOut = new Clip(nameof(ComicsAnimationType.FadeOut), 1).Alpha(page, (0, 1), (1, 0));
            foreach (var panel in panels)
                fadeOut = fadeOut.Alpha(panel, (0, 1), (1, 1));
            return Overlay(Solid(Palette.Ink), page)
                .Animate(
                    out view._animator,
                    Slide(ComicsAnimationType.Slide1, 0),
                    Slide(ComicsAnimationType.Slide2, 1),
                    Slide(ComicsAnimationType.Slide3, 2),
                    fadeOut
                );
        });

    /// <summary>
    /// Adds its labels to _texts as it goes, so calling it in panel order is what gives captions
    /// their index.
    /// </summary>
    private RectNode PanelOf(Panel panel)
    {
        List<RectNode> faces = [];
        foreach (var (i, face) in panel.Faces.Index())
        {
            // The first face is the main one: larger and rimmed in gold, with the others at 200 in
            // silver.
            faces.Add(Avatar(out Image picture, i == 0 ? 260 : 200, i == 0 ? Tone.Gold : Tone.Silver));
            picture.Sprite = face;
        }
        List<RectNode> lines = [];
        for (int i = 0; i < panel.Captions; i++)
        {
            lines.Add(Label(out Label caption, Styles.Body with { Size = 30 }).Wrapped().FillWidth());
            _texts.Add(caption);
        }
        var captions = Column(8, lines);
        // The panel starts transparent, so nothing shows before its slide plays.
        return Block(
                panel.Sky,
                Overlay(
                        Image(panel.Glow).Fill((-40, -40, -40, -40)).Faded(0.5f),
                        Row(-30, faces).At(Align.Top, 0, -40),
                        Notice(captions.FillWidth()).FillWidth(30).At(Align.Bottom, 0, 28)
                    )
                    .OnSlabFace()
            )
            .FillWidth()
            .Height(PanelHeight)
            .Faded(0);
    }
}
