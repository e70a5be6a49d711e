namespace Game.UI.Components;

/// <summary>
/// Plays the title's entrance, and when that is nearly over or has taken too long loads the main scene, or the developer's
/// start screen in a build that has it.
/// </summary>
public sealed partial class SplashScreenComponent : BehaviourComponent
{
    private const float kLoadSceneOnProgressPercent = 0.85f;
    private const float kWaitSeconds = 5;

    // The title and the game; a build with more has the developer's start screen too.
    private const int kCountScenesInRelease = 2;

    private Animator _director;
    private AudioSource _audioSource;
    private float _time;

    protected override void OnEnable()
    {
        _audioSource.Volume = Preferences.GetInt(StorageDataKeys.Music, 1);
        _audioSource.Play();
        _time = Time.RealTime + kWaitSeconds;
    }

    protected override void OnUpdate()
    {
        if (_director.NormalizedTime < kLoadSceneOnProgressPercent && Time.RealTime <= _time)
            return;

        Enabled = false;
        Scenes.Load(Scenes.Count > kCountScenesInRelease ? SceneNames.DeveloperId : SceneNames.Main);
    }
}
