/*
 * Ties a mediator of one view class to a call that shows its menu.
 */
namespace Game.UI;

public interface IMenuMediator<T> : IMediator<T>
    where T : class
{
    void Show();
}
