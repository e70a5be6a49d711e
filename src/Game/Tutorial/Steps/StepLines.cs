namespace Game.Tutorial;

/// <summary>The children that the steps share: spoken lines, the tap that goes on, pop-ins, lit presses and saved values.</summary>
internal static class StepLines
{
    public const CharacterAnimationType NoAnimation = CharacterAnimationType.None;

    /// <summary>The character speaks a line, and then waits neither for a click nor for a delay.</summary>
    public static TutorialShowCharacterInfoAction Line(string key, CharacterType who, CharacterAnimationType how) =>
        new(key, who, how, isWaitForClick: false, forceBubbleSound: false, delayTime: -1);

    /// <summary>A line, a tap on the blocker (or 10 s), and the bubble closing.</summary>
    public static ActionBase[] LineUntilTap(
        string key,
        CharacterType who,
        CharacterAnimationType how,
        CharacterAnimationType closing = NoAnimation
    ) => [Line(key, who, how), new TutorialDetectClickOnBlockerAction(), Close(closing)];

    public static TutorialCloseCharacterInfoAction Close(CharacterAnimationType how = NoAnimation) => new(how);

    /// <summary>An element fades in while it grows past its size and settles.</summary>
    public static TutorialCanvasGroupAnimationAction PopIn(UILinkKey key) => new(key, 0, 1, 0.5f, 1.1f, 1, 0.5f);

    /// <summary>Saves and reports a step value, leaving the step index to the manager.</summary>
    public static TutorialSetStepAction Save(int value) => new(value, onlySaveStep: true);

    /// <summary>A button lights up while the player is led to press it.</summary>
    public static ActionBase[] PressLit(UILinkKey effect, UIEffectAnimationType glow, ActionBase press) =>
        [new TutorialShowEffectAction(effect, glow), press, new TutorialHideEffectAction(effect)];

    /// <summary>Gives back the contents of the reward chest, as a restore point after the chest's opening does.</summary>
    public static TutorialApplyRewardAction RewardChestContents(TutorialConfig config) =>
        new(config.CreateChestReward(config.RewardChestId));

    /// <summary>A lobby tab's toggle lights up while the player is led to press it, and the tab opens.</summary>
    public static ActionBase[] PressTab(UILinkKey effect, UIEffectAnimationType glow, UILinkKey toggle) =>
        PressLit(effect, glow, new TutorialDetectClickOnToggleAction(toggle));

    /// <summary>The ready button lights up while the player is led to press it; the press does not do its own work.</summary>
    public static ActionBase[] PressReady() =>
        PressLit(
            UILinkKey.GameHudMarketPanelView_ReadyButtonEffectComponent,
            UIEffectAnimationType.ReadyBTNOutlineGlowAnim,
            new TutorialDetectClickWithoutAction(
                UILinkKey.GameHudMarketPanelView_ReadyButton,
                TutorialSlideArrowDirectionType.Left
            )
        );

    /// <summary>The level-up button lights up while the player is led to press it, and it levels up.</summary>
    public static ActionBase[] PressLevelUp() =>
        PressLit(
            UILinkKey.GameHudMarketPanelView_LevelUpButtonEffectComponent,
            UIEffectAnimationType.LvlUpBTNOutlineGlowAnim,
            new TutorialDetectClickOnTargetAction(
                UILinkKey.GameHudMarketPanelView_LevelUpButton,
                TutorialSlideArrowDirectionType.Right
            )
        );

    /// <summary>Adds children one after another, through the step's own bookkeeping.</summary>
    public static void AddChildren(this TutorialAction step, params ActionBase[] children)
    {
        foreach (var child in children)
            step.AddAction(child);
    }
}
