/*
 * Builds the three parts that PlayerDamageAction switches in turn: the spinning rock, the sparks
 * and the damage number.
 */
namespace Game.UI;

public partial class PlayerDamageView : ITemplated
{
    public RectNode Template()
    {
        var number = Row(2, Icon("icon_heart", 60), Label(out _damageText, Styles.Title));
        // Named by the constant that the action plays and measures. The fade from 0.8 to 1.1 ends
        // together with the move.
        var hit = new Clip(PlayerDamageAction.kDamageAnimationName)
            .Scale(number, (0, 0.4f), (0.2f, 1, Ease.OutBack))
            .MoveY(number, (0, -20), (1.1f, -130, Ease.OutQuad))
            .Alpha(number, (0.8f, 1), (1.1f, 0));
        // The sparks play on enable, so switching their node on is enough to start the burst.
        return Stack(
                Icon("hud_rock", 78)
                    .Looping((clip, rock) => clip.Spin(rock, (0, 0), (0.7f, -360, Ease.Linear)))
                    .Ref(out _rockAttack),
                Sparks(out _, Tone.Gold.Bottom, count: 22)
                    .Set<ParticleSystem>(burst => burst.PlayOnEnable = true)
                    .Ref(out _attackExplosion),
                Stack(number).Animate(out _damageAnimator, hit).Ref(out _damage)
            )
            .Untouchable();
    }
}
