/*
 * Gives PlayerDamageAction write-only switches for the rock, the sparks and the damage art, which
 * are separate nodes filled in by Template. The switches don't affect one another, so the action
 * must turn one part off when another replaces it.
 */
namespace Game.UI;

/// <summary>A thrown rock, its burst and the damage that it did.</summary>
public sealed partial class PlayerDamageView : BehaviourComponent
{
    private Node _attackExplosion;
    private Node _rockAttack;
    private Node _damage;
    private Animator _damageAnimator;
    private TextOverride _damageText;

    public Animator DamageAnimator => _damageAnimator;

    public bool IsAttackExplosionActive
    {
        set => _attackExplosion.SetActive(value);
    }

    public bool IsRockAttackActive
    {
        set => _rockAttack.SetActive(value);
    }

    public bool IsDamageArtActive
    {
        set => _damage.SetActive(value);
    }

    public string DamageText
    {
        set => _damageText.Text = value;
    }
}
