namespace Protocol.Classes.Info;

/// <summary>The base of the descriptions of heroes, figures and particles.</summary>
public class ObjectInfo
{
    public int ID;
    public string Name;
}

/// <summary>A hero, who stands for a player beside the board.</summary>
public class HeroInfo : ObjectInfo
{
    public string Avatar;
    public string Prefab;
    public float Scale;
}

/// <summary>A missile or an explosion.</summary>
public class ParticleInfo : ObjectInfo
{
    public string PrefabName;
}
