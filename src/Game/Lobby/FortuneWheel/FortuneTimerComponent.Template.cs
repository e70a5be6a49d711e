/*
 * A clock icon beside the text that OnModelChanged rewrites.
 */
namespace Game.UI.Windows;

public partial class FortuneTimerComponent : ITemplated
{
    public RectNode Template() => Pill(Icon("icon_clock", 36), Label(out _text, Styles.Caption).FontSize(28));
}
