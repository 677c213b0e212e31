/*
 * Hands out the node freed last and builds a new one only when none is idle.
 */
namespace Brovani.Widgets;

/// <summary>Keeps up to <paramref name="maxSize"/> idle nodes under <paramref name="home"/>; those in use are not tracked.</summary>
public sealed class NodePool(Node home, Func<Node> template, int maxSize)
{
    private readonly List<Node> _idle = [];

    public int IdleCount => _idle.Count;

    public Node Obtain()
    {
        if (_idle is not [.., var node]) return template().Parent(home);
        _idle.RemoveAt(_idle.Count - 1);
        return node;
    }

    public void Free(Node node)
    {
        if (_idle.Contains(node))
        {
            Log.Error($"{node} is already in its pool.");
            return;
        }

        node.SetParent(home);
        if (node.IsAlive && _idle.Count < maxSize) _idle.Add(node);
        else node.Destroy();
    }

    /// <summary>
    /// ToList obtains every node before the first is freed. Without it each pass would take back
    /// the node just freed, and WarmUp(6) on an empty pool would leave one.
    /// </summary>
    public void WarmUp(int count) => Enumerable.Range(0, count).Select(_ => Obtain()).ToList().ForEach(Free);
}
