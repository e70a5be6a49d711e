namespace Game.Tutorial;

/// <summary>
/// How the tutorial and the guide put a variant in the place of a match logic and give the place back. The replaced
/// logic stays a key of the states table, outside the list, which is how it is found again.
/// </summary>
internal static class LogicSwitch
{
    /// <summary>
    /// Puts a new, injected <typeparamref name="TVariant"/> in the place of the first <typeparamref name="TBase"/>, with
    /// its states. Null when the list holds no <typeparamref name="TBase"/>.
    /// </summary>
    public static (GameLogic Replaced, TVariant Variant)? Put<TBase, TVariant>(
        GameLogicConfiguration configuration,
        IInject inject
    )
        where TBase : GameLogic
        where TVariant : TBase, new()
    {
        var logics = configuration.Collection;
        int index = Array.FindIndex(logics, logic => logic is TBase);
        if (index < 0)
            return null;

        var replaced = logics[index];
        var variant = inject.Injected(new TVariant());
        logics[index] = variant;
        configuration.StatesMap[variant] = configuration.StatesMap[replaced];
        return (replaced, variant);
    }

    /// <summary>
    /// Takes the first <typeparamref name="TVariant"/> out of the states table and puts the <typeparamref name="TBase"/>
    /// that it replaced back in its place. The variant, or null when the list holds none; the base logic, or null when
    /// none was left to put back.
    /// </summary>
    public static (GameLogic Variant, GameLogic? Replaced)? Restore<TBase, TVariant>(
        GameLogicConfiguration configuration
    )
        where TBase : GameLogic
        where TVariant : TBase
    {
        var logics = configuration.Collection;
        int index = Array.FindIndex(logics, logic => logic is TVariant);
        if (index < 0)
            return null;

        var variant = logics[index];
        var states = configuration.StatesMap;
        states.Remove(variant);
        // The replaced logic is the one of its kind that stayed in the states table but left the list.
        var replaced = states.Keys.FirstOrDefault(logic => logic is TBase && Array.IndexOf(logics, logic) < 0);
        if (replaced is not null)
            logics[index] = replaced;

        return (variant, replaced);
    }
}
