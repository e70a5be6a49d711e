using System.Text;
using System.Text.RegularExpressions;

namespace Game.Tutorial;

/// <summary>
/// Drives the speech bubble: it prepares a line, types it out, shows it whole on a tap, and plays the character's moods.
/// While it is shown it keeps the speaking entry clear of what the player is asked to touch.
/// </summary>
public sealed class TutorialCharacterInfoMediator() : TutorialMediator<TutorialCharacterInfoView>(false)
{
    public const string kFormat = "{0}<color=#00000000>{1}</color>";
    public const string kRtlLineFormat = "<color=#00000000>{0}</color>{1}";

    /// <summary>The time per revealed character: 45 characters a second of game time.</summary>
    public const float kFrequency = 1f / 45;

    private const string BubbleSound = "tutorial_bubble";

    private readonly OneListener _textShowedListener = new();
    private readonly OneListener _textHidedListener = new();
    private static readonly Regex LineRegex = new("(?=\n)");
    private Queue<string>? _soundsToPlay;

    [Inject]
    private ITimer _timer;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private PreloaderComponent _preloaderComponent;

    private string _message = "";
    private float _index;
    private float _lastTime;
    private bool _soundPlayed;
    private bool _rtlized;

    private readonly SerialLifetime _typing = new();
    private readonly SerialLifetime _untilPreloaderHides = new();
    private readonly SerialLifetime _placing = new();
    private Areas? _areas;
    private readonly List<Rect> _spokenBefore = [];
    private float _nextShownCheck;
    private Rect _shownOn;
    private Dictionary<string, Func<Rect?>>? _spokenAreas;
    private StringBuilder? _text;

    /// <summary>The whole text is visible.</summary>
    public OneListener TEXT_SHOWED => _textShowedListener;

    /// <summary>The bubble was hidden.</summary>
    public OneListener TEXT_HIDED => _textHidedListener;

    public bool IsTextShowed => _index >= _message.Length;

    /// <summary>Prepares the bubble of an entry with an already localized text, invisible until <see cref="Play"/>.</summary>
    public void InitText(string message, int index, bool forceBubbleSound)
    {
        if (!Target.IsAlive())
            return;

        var view = Target;
        _soundPlayed = _rtlized = false;
        // A bubble that closed with the character's leaving stands at the end of it until it is called back.
        if (!_isShowed)
            view.OwnAnimator.Rebind();
        ChooseEntry(view, index, forceBubbleSound);
        view.ShowContinueMark(false);
        var oldScale = ResetScale(view);
        if (!_soundPlayed && oldScale != Vector3.One)
            PlayBubbleSound();

        _index = 0;
        if (_localizationManager.RtlStringProvider is { } rtl)
        {
            message = rtl.Get(message);
            // The line is revealed by hand; the mirroring must not prepare it a second time meanwhile.
            view.TxtDescription.Node.Get<RtlLayout>()?.IgnoreTextUpdate = true;
        }

        _message = message;
        var text = view.TxtDescription;
        text.Text = message;
        if (text.Color.A >= 1)
            text.Color = text.Color.WithAlpha(0);

        Show();
        view.LayOutEntry();
        StartPlacing();
    }

    /// <summary>Starts typing the prepared text.</summary>
    public void Play()
    {
        _typing.End();
        InitRtl();
        _lastTime = Time.UnscaledNow;
        _timer.TICK.Subscribe(_typing.Current, TypeOn);
    }

    /// <summary>Shows the whole text at once.</summary>
    public void ForceShowText()
    {
        _index = _message.Length;
        _typing.End();
        InitRtl();
        if (Target.IsAlive())
        {
            MakeTextVisible(Target.TxtDescription);
            Target.TxtDescription.Text = _message;
        }

        _textShowedListener.Invoke();
    }

    public void StartAnimation(CharacterAnimationType animationType, bool force)
    {
        if (Target.IsAlive())
            Target.StartOwnAnimation(animationType, force);
    }

    /// <summary>Shows or hides the sign that the line waits for a click to go on; a new line starts without it.</summary>
    public void ShowContinueMark(bool isShown)
    {
        if (Target.IsAlive())
            Target.ShowContinueMark(isShown && _isShowed);
    }

    public override void Hide()
    {
        base.Hide();
        _placing.End();
        if (Target.IsAlive())
            _textHidedListener.Invoke();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _typing.End();
        _placing.End();
        _untilPreloaderHides.End();
        _soundsToPlay?.Clear();
    }

    /// <summary>
    /// Shows the entry; a character who comes into view arrives in silence, while the same character speaking from
    /// another bubble makes the bubble's sound.
    /// </summary>
    private void ChooseEntry(TutorialCharacterInfoView view, int index, bool forceBubbleSound)
    {
        if (!_isShowed)
        {
            view.CharacterIndex = index;
            if (forceBubbleSound)
                PlayBubbleSound();
            else
                _soundPlayed = true;
            return;
        }

        var heard = new Lifetime();
        view.CharacterDisplayed.Subscribe(heard, _ => _soundPlayed = true);
        view.BubbleDisplayed.Subscribe(heard, PlayBubbleSound);
        view.CharacterIndex = index;
        heard.Terminate();
    }

    /// <returns>The scale that the bubble had.</returns>
    private static Vector3 ResetScale(TutorialCharacterInfoView view)
    {
        var text = view.TxtDescription.RectNode;
        if (view.Node.Get<RtlLayout>() is { IsActiveAndEnabled: true } layout)
        {
            if (text.Get<RtlLayout>() is { } textLayout && textLayout.GetInitialScale() != Vector3.One)
                textLayout.ReplaceInitialScale(Vector3.One);
            var initial = layout.GetInitialScale();
            if (initial != Vector3.One)
                layout.ReplaceInitialScale(Vector3.One);
            return initial;
        }

        // The text keeps its pivot: the bubble grows around it, and a pivot at its top would let it grow out below.
        var old = view.Node.LocalScale;
        view.Node.LocalScale = Vector3.One;
        text.LocalScale = Vector3.One;
        return old;
    }

    /// <summary>Prepares a right-to-left line once per text: it is broken into the label's lines before it types.</summary>
    private void InitRtl()
    {
        if (_rtlized)
            return;

        _rtlized = true;
        if (!_localizationManager.IsCurrentlyRtl || !Target.IsAlive())
            return;

        _localizationManager.AddExtraRtlObject(Target.Node);
        // Lines are measured on the shown label; a bubble hidden meanwhile keeps the label's own breaking.
        if (Target.TxtDescription.Node.Get<RtlLayout>() is { IsActiveAndEnabled: true } layout)
        {
            layout.IgnoreTextUpdate = true;
            _message = layout.InsertLineBreaks(_message);
        }
    }

    private void TypeOn()
    {
        if (_index >= _message.Length)
        {
            _typing.End();
            _textShowedListener.Invoke();
            return;
        }

        // All the time that passed counts, at the game's pace: a stalled frame, which the game's clock counts short,
        // reveals as many letters as its length is worth.
        float now = Time.UnscaledNow;
        _index += (now - _lastTime) * Time.Scale / kFrequency;
        _lastTime = now;
        if (!Target.IsAlive())
            return;

        int shown = Math.Min((int)MathF.Round(_index, MidpointRounding.ToEven), _message.Length);
        var text = Target.TxtDescription;
        MakeTextVisible(text);
        text.Text = _localizationManager.IsCurrentlyRtl ? RevealRtl(shown) : RevealLtr(shown);
    }

    private string RevealLtr(int shown) => string.Format(kFormat, _message[..shown], _message[shown..]);

    /// <summary>Each line is revealed from its end, line after line, as a right-to-left line reads.</summary>
    private string RevealRtl(int shown)
    {
        var text = _text ??= new();
        text.Clear();
        int before = 0;
        foreach (var line in LineRegex.Split(_message))
        {
            int hidden = Math.Max(0, line.Length - Math.Max(0, shown - before));
            text.AppendFormat(kRtlLineFormat, line[..hidden], line[hidden..]);
            before += line.Length;
        }

        return text.ToString();
    }

    private static void MakeTextVisible(TextOverride text)
    {
        if (text.Color.A <= 0)
            text.Color = text.Color.WithAlpha(1);
    }

    private void PlayBubbleSound()
    {
        _soundPlayed = true;
        PlaySound(BubbleSound);
    }

    /// <summary>A sound asked for while the loading screen covers the game waits until it has hidden.</summary>
    private void PlaySound(string sound)
    {
        if (!_preloaderComponent.IsVisible)
        {
            _audioManager.Play(sound, AudioClipChannel.Sound, 1, false, -1);
            return;
        }

        (_soundsToPlay ??= new()).Enqueue(sound);
        if (!_untilPreloaderHides.IsActive)
            _preloaderComponent.Hided.Subscribe(_untilPreloaderHides.Current, PlayQueuedSounds);
    }

    private void PlayQueuedSounds()
    {
        _untilPreloaderHides.End();
        while (_soundsToPlay is { } waiting && waiting.TryDequeue(out var sound))
            _audioManager.Play(sound, AudioClipChannel.Sound, 1, false, -1);
    }

    /// <summary>How often, in seconds, the bubble looks again at what the screen shows.</summary>
    private const float ShownCheck = 0.2f;

    private void StartPlacing()
    {
        _placing.End();
        _nextShownCheck = 0;
        KeepClear();
        _timer.TICK.Subscribe(_placing.Current, KeepClear);
    }

    /// <summary>
    /// Names, under a key, a part of the screen that the lines talk about, such as an opened FAQ entry or the own units on
    /// the board, for the bubble to leave uncovered where it can. The area is read afresh at every placement, in screen
    /// pixels, and counts for nothing while it gives none. A null area takes the key's away.
    /// </summary>
    public void SetSpokenArea(string key, Func<Rect?>? area)
    {
        if (area is null)
            _spokenAreas?.Remove(key);
        else
            (_spokenAreas ??= [])[key] = area;
    }

    /// <summary>The parts of the match's HUD that the player reads while the lines talk: the market's cards and the elements.</summary>
    private static readonly UILinkKey[] MatchPanels =
    [
        UILinkKey.GameHudMarketPanelView_CenterPanelCanvasGroup,
        UILinkKey.GameHudBuffView_ContentCanvasGroup,
    ];

    /// <summary>Adds the match's panels that are shown, in screen pixels.</summary>
    private void AddMatchPanels(List<Rect> areas)
    {
        foreach (var key in MatchPanels)
        {
            if (
                _uiLinkStorageManager.GetComponent<CanvasGroup>(key) is { } panel
                && panel.IsAlive()
                && panel.Alpha >= 0.05f
                && panel.Node is RectNode { IsActiveInHierarchy: true } place
            )
                areas.Add(place.ScreenRect());
        }
    }

    /// <summary>
    /// Moves the speaking entry off what the player is pointed at: the blocker's opening, every hand and the match's
    /// market cards and elements, which the player reads while the lines talk; and then, where it can, off what the lines
    /// talk about, off the blocker's skip button, which makes way where only its place leaves that uncovered, and off
    /// what else the screen shows.
    /// </summary>
    private void KeepClear()
    {
        if (!Target.IsAlive())
            return;

        // Made with the first placement: the idle guide's hints never speak, and make this overlay anew each time.
        var (targets, skip, spoken, shown) = _areas ??= new([], [], [], []);
        targets.Clear();
        skip.Clear();
        var layer = _layers.GetLayer(UILayer.NOTIFICATION).Node;
        for (int i = 0; i < layer.ChildCount; i++)
        {
            var child = layer.Children[i];
            if (child.Get<TutorialBlockView>() is { } blocker && child.IsActiveInHierarchy)
            {
                blocker.AddTargetAreas(targets);
                blocker.AddSkipArea(skip);
            }
            else if (child.Get<TutorialElementsView>() is { } elements && child.IsActiveInHierarchy)
                elements.AddTargetAreas(targets);
        }

        AddMatchPanels(targets);

        bool spokenMoved = GatherSpoken(spoken);

        // What the screen shows is gathered from all of it, which is too much for every frame; a new size lays it out
        // anew, and so does what the lines talk about moving, as when a list scrolls to it and moves the rest with it.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        if (Time.RealTime >= _nextShownCheck || screen != _shownOn || spokenMoved)
        {
            _nextShownCheck = Time.RealTime + ShownCheck;
            _shownOn = screen;
            TutorialScreenContent.Collect(shown, screen);
        }

        Target.KeepClearOf(targets, spoken, shown, skip);
    }

    /// <summary>Reads what the lines talk about afresh.</summary>
    /// <returns>Whether any of it stands elsewhere than at the placement before.</returns>
    private bool GatherSpoken(List<Rect> spoken)
    {
        var before = _spokenBefore;
        before.Clear();
        before.AddRange(spoken);
        spoken.Clear();
        if (_spokenAreas is { } spokenAreas)
        {
            foreach (var area in spokenAreas.Values)
            {
                if (area() is { } rect)
                    spoken.Add(rect);
            }
        }

        return !spoken.SequenceEqual(before);
    }

    /// <summary>What the speaking entry keeps clear of, gathered anew at each placement into these lists.</summary>
    private sealed record Areas(List<Rect> Targets, List<Rect> Skip, List<Rect> Spoken, List<Rect> Shown);
}
