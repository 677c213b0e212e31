namespace Brovani.Events;

/// <summary>Chooses among the reward sets of an event that comes round again.</summary>
internal static class RewardRotation
{
    /// <summary>The next set whose top prize has a skin that the user lacks; with none left, simply the next.</summary>
    /// <param name="last">The set used last; -1 before the first.</param>
    public static int Next(int last, RewardsConfiguration[] topPrizes, IPropSystem props)
    {
        // An update may have shortened the list since the last set was chosen.
        int count = topPrizes.Length, next = Math.Clamp(last + 1, 0, count) % count;
        return Enumerable.Range(next, count).Select(index => index % count).FirstOrDefault(HasSkinToWin, next);

        bool HasSkinToWin(int index) => topPrizes[index].rewards.FindSkin() is { } skin && !props.GetSkinStatus(skin.id);
    }
}
