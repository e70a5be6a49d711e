/*
 * Registers each loader, the path provider and the manager under its interface and a name, so that
 * PrefabManager can have its bundle loader and path provider injected. The ITaskScheduler it also
 * injects is not among these links.
 */
namespace MVC.Engine;

/// <summary>Installs the template manager with its loaders and the default path provider.</summary>
public sealed class PrefabManagerExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(
            new Link<AsyncWWWBundleLoader, IAsyncWWWBundleLoader>("bundleLoader"),
            new Link<AsyncResourceFromBundleLoader, IAsyncResourceFromBundleLoader>("resourceFromBundleLoader"),
            new Link<AsyncResourceLoader, IAsyncResourceLoader>("resourceLoader"),
            new Link<AsyncAvatarLoader, IAsyncAvatarLoader>("avatarLoader"),
            new Link<PrefabPathProvider, IPrefabPathProvider>("prefabPathProvider"),
            new Link<PrefabManager, IPrefabManager>("prefabManager")
        );
}
