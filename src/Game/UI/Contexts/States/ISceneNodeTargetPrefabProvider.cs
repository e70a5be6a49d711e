namespace MVC.Engine;

/// <summary>A view provider whose view can be switched off and on without being released.</summary>
public interface ISceneNodeTargetPrefabProvider : IMediatorProvider
{
    Component? Target { get; }

    bool Provided { get; }

    void SetActive(bool value);
}
