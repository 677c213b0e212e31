namespace Brovani.Events;

/// <summary>Reads a stage's multipliers, which are stored as flat pairs of a position and a multiple.</summary>
public static class MultipleLists
{
    /// <summary>1 for a position that no pair names.</summary>
    public static int MultipleAt(this List<int> pairs, int position) => pairs.Chunk(2).FirstOrDefault(pair => pair[0] == position)?[1] ?? 1;
}
