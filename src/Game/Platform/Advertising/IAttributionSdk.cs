/*
 * Lets AppsFlyerManager start attribution and read its id through an injected, optional service.
 */
namespace Game.Managers;

/// <summary>A phone's install-attribution service.</summary>
public interface IAttributionSdk
{
    string? AttributionId { get; }

    void Start(string developerKey, string applicationId, bool isDebug);
}
