using System.Text.RegularExpressions;

namespace Game.Tutorial;

/// <summary>Drives the speech bubble: it prepares a line, types it out, shows it whole on a tap, and plays the character's moods.</summary>
public sealed class TutorialCharacterInfoMediator() : TutorialMediator<TutorialCharacterInfoView>(false)
{
    public const string kFormat = "{0}<color=#00000000>{1}</color>";
    public const string kRtlLineFormat = "<color=#00000000>{0}</color>{1}";

    /// <summary>The time per revealed character: 45 characters a second of game time.</summary>
    public const float kFrequency = 1f / 45;

    private readonly OneListener _textShowedListener = new();
    private readonly OneListener _textHidedListener = new();
    private readonly Regex _lineRegex = new("(?=\n)");
    private readonly Queue<string> _soundsToPlay = new();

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

    /// <summary>The whole text is visible.</summary>
    public OneListener TEXT_SHOWED => _textShowedListener;

    /// <summary>The bubble was hidden.</summary>
    public OneListener TEXT_HIDED => _textHidedListener;

    public bool IsTextShowed => _index >= _message.Length;

    /// <summary>Prepares the bubble of an entry with an already localized text, invisible until <see cref="Play"/>.</summary>
    public void InitText(string message, int index, bool forceBubbleSound) => throw new NotImplementedException();

    public void Play() => throw new NotImplementedException();

    public void ForceShowText() => throw new NotImplementedException();

    public void StartAnimation(CharacterAnimationType animationType, bool force) => throw new NotImplementedException();

    public override void Hide() => throw new NotImplementedException();

    public override void UnMediate() => throw new NotImplementedException();
}
