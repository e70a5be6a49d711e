namespace Engine.UI;

/// <summary>
/// A component that builds its own node tree. <see cref="Ui.View{T}()"/> makes one, has it build its tree, and puts it on
/// the tree's root; the template is an instance method, so it assigns the component's fields directly.
/// </summary>
public interface ITemplated
{
    RectNode Template();
}
