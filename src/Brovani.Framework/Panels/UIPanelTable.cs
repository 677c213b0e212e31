/*
 * Keeps two indexes over the same panels in step, so that search keys can be answered by class, by
 * node name or by instance. The add, remove and clear hooks must each touch both.
 */
namespace Brovani.Framework;

/// <summary>The open and hidden panels, by node name and by class, each in order of addition.</summary>
public sealed class UIPanelTable : Table<UIPanel>
{
    /// <summary>
    /// The key is read from the node, so a panel needs its final name before it is added.
    /// </summary>
    public TableIndex<string, UIPanel> NameIndex { get; } = new(panel => panel.Node.Name);
    public TableIndex<Type, UIPanel> TypeIndex { get; } = new(panel => panel.GetType());

    /// <summary>
    /// The order of the arms matters. A type alone gives the whole class; a type with name "Shop"
    /// and no panel gives only those named "Shop"; a type with a panel but a null name gives just
    /// that panel.
    /// </summary>
    public IEnumerable<UIPanel> GetPanelsByPanelSearchKeys(PanelSearchKeys keys) => (keys.PanelType, keys.GameObjName, keys.Panel) switch
    {
        ({ } type, null or "", null) => TypeIndex.Get(type),
        ({ } type, var name, var wanted) => TypeIndex.Get(type).Where(panel => panel.Node.Name == name || panel == wanted),
        (_, _, { } wanted) => NameIndex.Get(wanted.Node.Name).Where(panel => panel == wanted),
        (_, { Length: > 0 } name, _) => NameIndex.Get(name),
        _ => [],
    };

    /// <summary>
    /// Walks class by class, not in overall order of addition, and reads the live index, so a
    /// caller that changes the table must copy first.
    /// </summary>
    public override IEnumerator<UIPanel> GetEnumerator() => TypeIndex.Dictionary.Values.SelectMany(panels => panels).GetEnumerator();

    protected override void OnAdd(UIPanel panel)
    {
        NameIndex.Add(panel);
        TypeIndex.Add(panel);
    }

    protected override void OnRemove(UIPanel panel)
    {
        NameIndex.Remove(panel);
        TypeIndex.Remove(panel);
    }

    protected override void OnClear()
    {
        NameIndex.Clear();
        TypeIndex.Clear();
    }

    protected override void OnDispose()
    {
        NameIndex.Dispose();
        TypeIndex.Dispose();
    }
}
