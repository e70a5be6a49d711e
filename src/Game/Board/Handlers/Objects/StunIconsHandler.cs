/*
 * Turns a unit's special buffs into a row of pooled effects. Apply rebuilds the wanted set, folds
 * a full set of restrictions into one stun, lets ShowWanted bring the shown icons into line, and
 * then centres the row. Unsubscribing takes the same path with an empty set, which returns the
 * icons to the pool.
 */
namespace Game.Handlers;

/// <summary>Shows over a unit what it cannot do; a unit that can do nothing gets the one icon of a stun.</summary>
public sealed class StunIconsHandler(HandlerMetadata metadata, GamePoolManager gamePoolManager)
    : UnitHandler<SpecialBuffMap, TransformHandleMetadata>(metadata, DataType.SpecialBuffs)
{
    private const BuffType kStun = (BuffType)(-1);
    private const float Spacing = 0.5f;

    /// <summary>From left to right.</summary>
    private static readonly (BuffType Key, string Template)[] Icons =
    [
        (kStun, "FX_game_02_stanned"),
        (BuffType.MovingOff, "FX_game_05_Boot"),
        (BuffType.AttackOff, "FX_game_04_Sword"),
        (BuffType.UltimateOff, "FX_game_06_Silence"),
        (BuffType.Save, "14_FX_Agr"),
    ];

    private static readonly HashSet<BuffType> PartsOfStun =
    [
        BuffType.MovingOff,
        BuffType.AttackOff,
        BuffType.UltimateOff,
    ];

    /// <summary>
    /// Three is the most that can show at once: two restrictions and Save, since a third
    /// restriction folds into the stun.
    /// </summary>
    private readonly Dictionary<BuffType, ParticleEffectBehaviour> _shown = new(3);
    private readonly HashSet<BuffType> _wanted = [];

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        _wanted.Clear();
        ShowWanted();
    }

    protected override void Apply(SpecialBuffMap value)
    {
        _wanted.Clear();
        foreach (var (type, buff) in value.BuffIds)
        {
            if (buff.Count > 0)
                _wanted.Add(type);
        }
        // All three parts are needed; Save is not one of them and stays beside the stun icon.
        if (_wanted.IsSupersetOf(PartsOfStun))
        {
            _wanted.ExceptWith(PartsOfStun);
            _wanted.Add(kStun);
        }

        ShowWanted();
        Arrange();
    }

    private void ShowWanted()
    {
        // Only differences are acted on, so an icon that stays wanted keeps its effect instance.
        // Wanted types without an entry in Icons are ignored.
        foreach (var (key, template) in Icons)
        {
            if (!_wanted.Contains(key) && _shown.Remove(key, out var stale))
                gamePoolManager.EnqueueUnitView(stale);
            else if (_wanted.Contains(key) && !_shown.ContainsKey(key))
            {
                _shown[key] = gamePoolManager.DequeueUnitView<ParticleEffectBehaviour>(template, "");
                _shown[key].Node.SetParent(_info.Transform, keepWorldPose: true);
            }
        }
    }

    private void Arrange()
    {
        // Centres the row on the unit: three icons stand at -0.5, 0 and 0.5, two at -0.25 and
        // 0.25.
        float x = -Spacing * (_shown.Count - 1) / 2;
        foreach (var (key, _) in Icons)
        {
            if (!_shown.TryGetValue(key, out var icon))
                continue;

            icon.Node.LocalPosition = new Vector3(x, 0, 0);
            x += Spacing;
        }
    }
}
