namespace Brovani.SideGames;

/// <summary>The three places for cards on a lane. One card takes the middle; a pair leans up or down at random.</summary>
public sealed class DiceCardList(int wayIndex, List<CombinationStruct> cards, UIBowlingGamePanel table) : Component
{
    private const int Middle = 1;
    private const float Pitch = DiceCard.Height + 10;

    protected override Node Layout()
    {
        int first = cards.Count == 1 ? Middle : Rng.Range(0, 2);
        return Group(cards.Select((key, index) =>
        {
            var card = new DiceCard(wayIndex).At(0, (Middle - first - index) * Pitch);
            card.Setup(key, table);
            return card;
        }));
    }
}
