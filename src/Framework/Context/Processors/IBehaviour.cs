using MVC.Initializations;

namespace Managers;

/// <summary>An initializable object that can be switched off; what that means is up to the subclass.</summary>
public abstract class IBehaviour : IInitialize
{
    public virtual bool Enabled { get; set; } = true;
}
