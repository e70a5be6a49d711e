/*
 * Subscribes to successful purchases for as long as the manager lives and plays one sound for
 * each.
 */
namespace Game.Managers;

/// <summary>Plays the sound that follows a completed purchase.</summary>
public sealed class UISoundManager : Manager
{
    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private PurchaseManager _purchaseManager;

    public override void Initialize()
    {
        base.Initialize();
        _purchaseManager.SUCCESS_PURCHASE.Subscribe(WhileAlive, OnPurchased);
    }

    /// <summary>
    /// The lot id is ignored, so every purchase sounds the same.
    /// </summary>
    private void OnPurchased(int lotId) => _audioManager.Play("appear_roads", AudioClipChannel.Sound);
}
