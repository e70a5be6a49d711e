using Managers;

namespace MVC.Extensions;

/// <summary>Installs the frame pulse and the game clock.</summary>
public sealed class TimerExtension : IExtension
{
    public void Extend(IContext context)
    {
        var tick = new TickManager();
        context.Install(new Link(tick, typeof(ITick)), new TimerManager(tick), new Link<TimerManager, ITimer>());
    }
}
