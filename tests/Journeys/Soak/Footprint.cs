using System.Reflection;
using Core;
using MVC.Engine;
using Log = MVC.Log;

namespace Journeys.Soak;

/// <summary>What the running game holds on to. None of it may grow from match to match.</summary>
/// <param name="HeapBytes">The managed heap after a full collection, with the log's ring full and no idle asset loaded.</param>
/// <param name="Nodes">
/// The nodes of the scene once no idle template is loaded, at the same moment as the heap: the idle rows and instances
/// of the pools in use included.
/// </param>
/// <param name="Listeners">The listeners of every event of the context's objects.</param>
public sealed record Footprint(long HeapBytes, int Nodes, int Listeners)
{
    private const int LargestLogRing = 10_000;

    internal static Footprint Of(Journey game)
    {
        // Every reconnection unloads the idle music, so the heap would otherwise tell mostly how long ago the last cut was.
        // The instances kept of idle templates, such as the last chapter's map and the last match's figures, would
        // likewise make the nodes tell which chapter and figures came last.
        game.Get<IPrefabManager>().Collect();
        game.Step();
        int nodes = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());

        for (int i = 0; i < LargestLogRing; i++)
            Log.Warning(Channel.Test, "Filling the ring");
        game.Witness.ClearLog();
        game.Wire.ClearRecords();

        var owners = ((GameContext)game.Context).Links.Select(link => link.Instance).OfType<object>().Distinct();
        return new Footprint(
            GC.GetTotalMemory(forceFullCollection: true),
            nodes,
            owners.Sum(owner => FieldsOf(owner.GetType()).Sum(field => CountListeners(field.GetValue(owner))))
        );
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(
                BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly
            )
            .Concat(FieldsOf(type.BaseType))
        ?? [];

    private static int CountListeners(object? value) =>
        value switch
        {
            Delegate handlers => handlers.GetInvocationList().Length,
            IEnumerable<Delegate?> list when value.GetType().Namespace == typeof(OneListener).Namespace => list.Count(
                listener => listener is not null
            ),
            _ => 0,
        };
}
