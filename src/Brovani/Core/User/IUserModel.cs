namespace Brovani.Core;

/// <summary>Owns the user record, and counts the usage behind the attribution milestones.</summary>
public interface IUserModel : IModel
{
    UserData UserData { get; set; }

    /// <summary>Counts a rewarded video.</summary>
    void AfVideoAds();

    void AfInterstitialAds();

    void AfAllAds();

    /// <summary>Counts a bonus roll.</summary>
    void AfRollDice();

    /// <summary>Counts a minute of play.</summary>
    void AfInGameOnline();

    void AfTaskFinish();

    void AfClaimCoin(int count);

    /// <summary>Reports a start on the second, third, fifth or seventh day.</summary>
    void AfRetention();

    /// <summary>Counts a finished game.</summary>
    void AfNormalOnlineOffline();
}
