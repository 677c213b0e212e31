namespace Brovani.Rules;

/// <summary>Makes the classic score card and answers the questions that the classic, journey and bowling cards share.</summary>
public static class ScoreCard
{
    /// <summary>The value of a box that has not been booked; 0 is a box booked with no points.</summary>
    public const int Open = -1;

    public static IReadOnlyList<CombinationType> UpperBoxes { get; } =
    [
        CombinationType.Aces, CombinationType.Twos, CombinationType.Threes,
        CombinationType.Fours, CombinationType.Fives, CombinationType.Sixes,
    ];

    /// <summary>The thirteen boxes and the upper bonus, all open.</summary>
    public static Dictionary<CombinationType, BindableProperty<int>> GenerateNewScoreCard()
    {
        var card = new Dictionary<CombinationType, BindableProperty<int>>();
        for (var type = CombinationType.Aces; type <= CombinationType.Bonus; type++) card[type] = new(Open);
        return card;
    }

    /// <summary>The boxes that can still be played, in card order. The bonus is never played.</summary>
    public static List<CombinationType> OpenBoxes(this Dictionary<CombinationType, BindableProperty<int>> card)
    {
        var open = new List<CombinationType>(card.Count);
        foreach (var (type, box) in card)
        {
            if (box.Value < 0 && type != CombinationType.Bonus) open.Add(type);
        }
        return open;
    }

    /// <summary>The distinct types of the cells that can still be played, in card order.</summary>
    public static List<CombinationType> OpenBoxes(this Dictionary<CombinationStruct, BindableProperty<int>> card) =>
        [.. card.Where(cell => cell.Value.Value < 0 && cell.Key.type != CombinationType.Bonus).Select(cell => cell.Key.type).Distinct()];

    public static int Total<TKey>(this Dictionary<TKey, BindableProperty<int>> card) where TKey : notnull =>
        card.Values.Sum(box => Math.Max(box.Value, 0));

    /// <summary>The points that count towards the upper bonus; a card without upper boxes has none.</summary>
    public static int UpperTotal(this Dictionary<CombinationType, BindableProperty<int>> card) =>
        UpperBoxes.Sum(type => card.TryGetValue(type, out var box) ? Math.Max(box.Value, 0) : 0);

    /// <summary>Whether the card has this box and it is booked, with or without points.</summary>
    public static bool IsBooked<TKey>(this Dictionary<TKey, BindableProperty<int>> card, TKey key) where TKey : notnull =>
        card.TryGetValue(key, out var box) && box.Value >= 0;

    /// <summary>Whether the card has this box and it is booked with points.</summary>
    public static bool HasPoints<TKey>(this Dictionary<TKey, BindableProperty<int>> card, TKey key) where TKey : notnull =>
        card.TryGetValue(key, out var box) && box.Value > 0;
}
