namespace Brovani.Widgets;

/// <summary>A row object of a recycling list; it shows a different data row as the list scrolls.</summary>
public class UIRecyclingListViewItem : Component
{
    public UIRecyclingListView? ParentList { get; private set; }

    public int CurrentIndex { get; private set; }

    public void NotifyCurrentAssignment(UIRecyclingListView view, int index) => (ParentList, CurrentIndex) = (view, index);
}
