/*
 * Turns the configured rewards into two lists of shop cards, one for dice and one for coins. Box,
 * Login and Gifts serve both lists: the prop id decides what Total adds up, and the caller picks
 * tone and picture. Amounts become text at once, so a changed configuration needs a new call.
 */
namespace Brovani.Home;

/// <summary>One way to come by dice or coins, as a card in the shop.</summary>
internal sealed record ShopSource(string Title, string How, Sprite Sign, Tone Tone, Sprite Heap, string Amount);

/// <summary>Nothing is sold, so the shop's shelves show what the game gives away, in the configured amounts.</summary>
internal static class ShopSources
{
    public static ShopSource[] OfDice(BrovaniConfiguration config) =>
    [
        Box(config, RewardData.DiceId, Tone.Blue, Icons.DiceFew),
        Login(config, RewardData.DiceId, Tone.Blue, Icons.DicePile),
        Gifts(config, RewardData.DiceId, Tone.Blue, Icons.DiceCup),
    ];

    /// <summary>
    /// Tasks and events show fixed words where the other cards show a sum taken from the
    /// configuration.
    /// </summary>
    public static ShopSource[] OfCoins(BrovaniConfiguration config) =>
    [
        new("Win a match", "Beat an opponent at the table", Icons.Crown, Tone.Teal, Icons.Coin,
            $"+{Total(config.settlement.multiWinRewards, RewardData.CoinId)}"),
        Box(config, RewardData.CoinId, Tone.Teal, Icons.CoinsFew),
        Gifts(config, RewardData.CoinId, Tone.Teal, Icons.CoinsPile),
        new("Tasks", "New ones every day and week", Icons.Tasks, Tone.Coral, Icons.CoinsFew, "Every day"),
        Login(config, RewardData.CoinId, Tone.Coral, Icons.CoinsPile),
        new("Events", "Journey, races and championships", Icons.Trophy, Tone.Coral, Icons.CoinsSack, "Big prizes"),
    ];

    private static ShopSource Box(BrovaniConfiguration config, int prop, Tone tone, Sprite heap) => new(
        "Session box", $"Fill it by playing {config.session.sessionCount} games", Icons.GiftViolet, tone, heap,
        $"+{Total(config.session.rewards.rewards, prop)}");

    private static ShopSource Login(BrovaniConfiguration config, int prop, Tone tone, Sprite heap) => new(
        "Daily rewards", $"Visit on your first {DailySystem.CycleDays} days", Icons.GiftCoral, tone, heap,
        $"{Total(config.daily.rewards.rewards, prop)} in all");

    /// <summary>
    /// Each gift holds its own list of rewards, so they are flattened into one before the sum.
    /// </summary>
    private static ShopSource Gifts(BrovaniConfiguration config, int prop, Tone tone, Sprite heap) => new(
        "Time gifts", "They unlock while you play", Icons.GiftTeal, tone, heap,
        $"{Total(config.oldOnline.rewards.SelectMany(gift => gift.rewards), prop)} a day");

    /// <summary>
    /// Type and id must both match, so a reward of another type with the same id is left out.
    /// Entries of 2 dice, 100 coins and 3 dice give 5 for the dice id; no match gives 0.
    /// </summary>
    private static int Total(IEnumerable<RewardData> rewards, int prop) =>
        rewards.Where(reward => reward.rewardType == RewardType.Prop && reward.id == prop).Sum(reward => reward.count);
}
