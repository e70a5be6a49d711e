/*
 * Reports that no video is ever ready and answers load, show and reward requests with messages to
 * the Pellowind scene object.
 */
namespace Game.Plugins;

/// <summary>Stands in for the rewarded-video SDK on a machine that has no videos to show.</summary>
public sealed class NoAdsPlugin : INativePlugin
{
    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case (Pellowind.IsReadyVideoMethod, _):
                return false;
            // The reply is the placement, a line break and the error's number. A call whose single
            // argument is not a string matches no case and sends nothing.
            case (Pellowind.CacheVideoMethod or Pellowind.ShowVideoMethod, [string placement]):
                NativePlugins.SendMessage(
                    nameof(Pellowind),
                    Pellowind.LoadFailedReply,
                    $"{placement}\n{(int)AdError.ErrorNoAds}"
                );
                break;
            case (Pellowind.RequestMotivatedRewardsMethod, _):
                NativePlugins.SendMessage(nameof(Pellowind), Pellowind.RewardsReply, "");
                break;
        }
        return null;
    }
}
