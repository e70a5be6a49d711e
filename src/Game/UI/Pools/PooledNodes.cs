/*
 * Each word adds a pool to the content node, hands it out through the out parameter and returns
 * the same node, so that a template can go on chaining.
 */
namespace Game.UI.Pool;

/// <summary>The template words that make a node the content of a pool.</summary>
public static class PooledNodes
{
    public static RectNode Pooling(this RectNode content, out ComponentPoolFactory pool, Func<Node> item, int count = 0)
    {
        pool = content.Add(new ComponentPoolFactory(new Template("Item", null, item), content, count));
        return content;
    }

    public static RectNode Pooling(
        this RectNode content,
        out MultiplyComponentPoolFactory pool,
        params Template[] items
    )
    {
        pool = content.Add(new MultiplyComponentPoolFactory(items, content));
        return content;
    }
}
