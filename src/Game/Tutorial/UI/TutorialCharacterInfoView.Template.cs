namespace Game.Tutorial;

public partial class TutorialCharacterInfoView : ITemplated
{
    private const float CharacterSize = 300;

    /// <summary>The one character: every entry shows the guide, in its own place and with its own bubble.</summary>
    private const CharacterType Guide = CharacterType.Dialog1;

    /// <summary>
    /// Where each entry stands, in the order of <see cref="CharacterType"/>: the screen edge it hangs from and how far up
    /// from there, the side of the guide, the bubble's width and the guide's size. The guides at the top stand below the
    /// blocker's skip button, bubbles near the top stop short of the right corner, where windows have their close
    /// buttons, and none reaches the match's market or the lobby's tabs.
    /// </summary>
    private static readonly (Align Edge, float Y, bool IsLeft, float BubbleWidth, float Scale)[] Entries =
    [
        (Align.Top, -340, true, 640, 1),
        (Align.Top, -340, false, 640, 1),
        (Align.Top, -380, true, 560, 1),
        (Align.Center, 40, false, 660, 1),
        (Align.Center, 40, true, 660, 1),
        (Align.Center, 140, false, 660, 1),
        (Align.Bottom, 330, true, 600, 1.2f),
    ];

    /// <summary>The guide stands beside the bubble of each entry; touches pass through to the blocker beneath.</summary>
    public RectNode Template()
    {
        var guide = Image("tutorial_guide").Size(CharacterSize).Named("Guide");
        guide.AnchorMin = guide.AnchorMax = Vector2.Zero;
        _ownImage = guide;
        _characters = new TutorialCharacterAnimation[Entries.Length];
        _descriptions = new TextOverride[Entries.Length];
        _continueMarks = new RectNode[Entries.Length];
        var entries = Entries
            .Select(
                (entry, i) =>
                    Entry(entry, (CharacterType)i, out _characters[i], out _descriptions[i], out _continueMarks[i])
            )
            .ToArray();
        _homeHeights = [.. entries.Select(entry => entry.AnchoredPosition.Y)];
        var root = Overlay([.. entries, guide]).Untouchable();
        return root.Animate(out _ownAnimator, Moods(root, guide));
    }

    private static RectNode Entry(
        (Align Edge, float Y, bool IsLeft, float BubbleWidth, float Scale) entry,
        CharacterType type,
        out TutorialCharacterAnimation character,
        out TextOverride description,
        out RectNode continueMark
    )
    {
        var side = entry.IsLeft ? Align.BottomLeft : Align.BottomRight;
        float outwards = entry.IsLeft ? 1 : -1;
        var figure = Gap(CharacterSize)
            .Named("Character")
            .At(side, 16 * outwards, 0)
            .Scaled(entry.Scale)
            .With(out character, made => made.characterId = Guide)
            .Hidden();

        var text = Label(out description, Styles.Body)
            .FontSize(32)
            .Width(entry.BubbleWidth - 72)
            .Wrapped()
            .Aligned(Align.TopLeft);
        var arrow = Image(Shapes.BubbleArrow)
            .Rotated(-90 * outwards)
            .CenteredAt(entry.IsLeft ? Align.BottomLeft : Align.BottomRight, -12 * outwards, 90)
            .Floating();
        var mark = Image(Shapes.ContinueMark)
            .CenteredAt(Align.BottomRight, -44, 10)
            .Floating()
            .Named("Continue")
            .Hidden()
            .Looping(
                (clip, node) =>
                    clip.Scale(node, (0, 1), (0.45f, 1.2f, Ease.InOutSine), (0.9f, 1, Ease.InOutSine))
                        .Alpha(node, (0, 1), (0.45f, 0.6f, Ease.InOutSine), (0.9f, 1, Ease.InOutSine))
            );
        continueMark = mark;
        var bubble = Stack(Stack(text).Padding(36, 30).Named("Content"), arrow, mark)
            .MinHeight(150)
            .Background(Shapes.Bubble)
            .At(side, (CharacterSize * entry.Scale + 8) * outwards, 110)
            .Named("Bubble")
            .Hidden();
        bubble.AutoPlay(out _, new Clip("PopIn").Scale(bubble, (0, 0.7f), (0.15f, 1, Ease.OutBack)));

        return Stack(figure, bubble)
            .FillWidth()
            .Height(CharacterSize * entry.Scale + 60)
            .At(entry.Edge, 0, entry.Y)
            .Named($"{type}");
    }

    /// <summary>The guide's moods: it pops up, nods while it talks, breathes while it waits, and sinks away.</summary>
    private static Clip[] Moods(RectNode root, RectNode guide) =>
        [
            new Clip("intro")
                .MoveY(guide, (0, -140), (0.45f, 0, Ease.OutBack))
                .Scale(guide, (0, 0.6f), (0.45f, 1, Ease.OutBack))
                .Alpha(guide, (0, 0), (0.2f, 1))
                .Then("active_idel_1"),
            new Clip("talk")
                .Stretch(
                    guide,
                    (0, Vector3.One),
                    (0.15f, new Vector3(1.05f, 0.95f, 1)),
                    (0.3f, Vector3.One),
                    (0.45f, new Vector3(1.04f, 0.96f, 1)),
                    (0.6f, Vector3.One)
                )
                .Then("active_idel_1"),
            new Clip("active_idel_1")
                .Stretch(
                    guide,
                    (0, Vector3.One),
                    (0.8f, new Vector3(1.03f, 0.97f, 1), Ease.InOutSine),
                    (1.6f, Vector3.One, Ease.InOutSine)
                )
                .Loop(),
            new Clip("out")
                .MoveY(guide, (0, 0), (0.15f, 20, Ease.OutQuad), (0.9f, -260, Ease.InQuad))
                .Alpha(root, (0, 1), (0.5f, 1), (1.1f, 0)),
        ];
}
