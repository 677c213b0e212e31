namespace Brovani.Core;

/// <summary>The key of a cell on a journey or bowling card, where one type may appear more than once.</summary>
public record struct CombinationStruct
{
    public CombinationType type;

    /// <summary>Tells cells of the same type apart.</summary>
    public int sort;

    public CombinationStruct(CombinationType type, int sort)
    {
        this.type = type;
        this.sort = sort;
    }
}
