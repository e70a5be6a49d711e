namespace Game.UI;

/// <summary>The steps every 3D chest preview takes: load the chest's template, then stand an instance on a placeholder.</summary>
internal static class ChestStage
{
    /// <summary>Asks for the template that the chest's record names, loaded at once.</summary>
    public static PrefabResult Load(IPrefabManager prefabManager, ChestInfo record) =>
        prefabManager.Get(record.Model, sync: true, PrefabPriority.Normal);

    /// <summary>Instantiates the loaded chest under the placeholder, placed, sized and turned as given.</summary>
    public static Node Stand(PrefabResult result, Node placeholder, Vector3 position, Vector3 scale, Vector3 rotation)
    {
        var chest = result.Instantiate(placeholder);
        (chest.LocalPosition, chest.LocalScale, chest.LocalEulerAngles) = (position, scale, rotation);
        return chest;
    }
}
