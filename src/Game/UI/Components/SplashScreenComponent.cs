namespace Game.UI.Components;

/// <summary>Lets the splash clip play most of the way, or five seconds at most, and then loads the next scene.</summary>
public sealed class SplashScreenComponent(Animator director, AudioSource? audioSource = null) : BehaviourComponent
{
    private const float kLoadSceneOnProgressPercent = 0.85f;
    private const float kWaitSeconds = 5;

    private float _time;
    private bool _isLoaded;

    protected override void OnEnable()
    {
        base.OnEnable();
        audioSource?.Volume = Preferences.GetInt("music", 1);
        _isLoaded = false;
        _time = Time.Now + kWaitSeconds;
    }

    protected override void OnUpdate()
    {
        if (_isLoaded || (director.NormalizedTime < kLoadSceneOnProgressPercent && Time.Now <= _time))
            return;

        _isLoaded = true;
        Scenes.Load(Scenes.IsRegistered(SceneNames.DeveloperId) ? SceneNames.DeveloperId : SceneNames.Main);
    }
}
