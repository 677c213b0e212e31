namespace Brovani.Progression;

/// <summary>The rule of the after-game trial offer: every fifth game, three times a day at most, a different skin each time.</summary>
public static class SkinTrialOffer
{
    private const int GamesBetweenOffers = 5;
    private const int OffersPerDay = 3;
    private const int NoCandidate = -1;

    /// <summary>Draws one of the candidates when an offer is due, and notes the offer in the record.</summary>
    public static bool TryMake(SkinTrialData offers, int played, long now, IEnumerable<int> candidates, out int skinId)
    {
        skinId = 0;
        if (played <= 1 || (played - 1) % GamesBetweenOffers != 0) return false;

        if (offers.lastShowTimestamp <= 0)
        {
            offers.showCount = 0;
        }
        else if (Days.Between(offers.firstTimestamp, now) != Days.Between(offers.firstTimestamp, offers.lastShowTimestamp))
        {
            offers.showCount = 0;
            offers.shownSkins.Clear();
        }

        if (offers.showCount >= OffersPerDay)
        {
            offers.shownSkins.Clear();
            return false;
        }

        var fresh = candidates.Except(offers.shownSkins).ToList();
        if (fresh.Count == 0)
        {
            skinId = NoCandidate;
            return false;
        }

        skinId = Rng.Pick(fresh);
        offers.shownSkins.Add(skinId);
        offers.showCount++;
        offers.lastShowTimestamp = now;
        return true;
    }
}
