/*
 * Tells a warning about the limit from one about stars.
 */
namespace Game.Managers;

public enum UIWarningType
{
    NotEnoughtLimit,
    NotEnoughtStars,
}
