/*
 * Fills the gaps in a stored user record in place, so that the models can use its sub-records
 * without null checks. UserModel calls the extension method straight after reading, before it
 * starts the daily clocks, which dereference several of these objects. The private overloads do
 * the same for settings, guides and bot pools.
 */
namespace Brovani.Core;

/// <summary>Completes a user record that an earlier version wrote, or that has lost members.</summary>
internal static class UserDataRepair
{
    private const int LastVersionWithoutTestGroups = 35;

    public static void Repair(this UserData user)
    {
        user.uuid ??= "";
        user.playerInfo ??= new() { avatar = PlayerInfo.DefaultAvatar, isPlayer = true };
        user.playerInfo.name ??= "";
        user.playerInfo.avatar ??= PlayerInfo.DefaultAvatar;
        user.analyzingData ??= new();
        user.closedTwoPropCount ??= [];
        // Runs on each load, as installVersionCode is left alone here; the -1 makes UserModel
        // report the version with the letter Z.
        if (user.installVersionCode <= LastVersionWithoutTestGroups)
            user.abTest = -1;
        // The replacement date has a lastLoginTimestamp of 0.
        if (!IsDate(user.installData))
            user.installData = new() { year = 2025, month = 1, day = 10 };
        user.shopRedDotData ??= new();
        // A zero start time discards the whole sub-record, counters included;
        // UserModel.StartDailyClocks then gives the new one its start.
        if (user.skinTrialData is null or { firstTimestamp: 0 })
            user.skinTrialData = new();
        user.skinTrialData.shownSkins ??= [];
        if (user.onlineTimeData is null or { firstTimestamp: 0 })
            user.onlineTimeData = new();
        user.onlineTimeData.currentDaySeconds ??= new();
        user.onlineTimeData.currentShouldClaimIndex ??= new();
        Repair(user.settingData ??= new());
        Repair(user.specialNovice ??= new());
        Repair(user.botPoolData ??= new());
    }

    /// <summary>
    /// The year and month ranges are tested first because DaysInMonth throws outside them. 29
    /// February 2025 fails, as that month has 28 days.
    /// </summary>
    private static bool IsDate(InstallData? date) =>
        date is { year: >= 1 and <= 9999, month: >= 1 and <= 12, day: >= 1 } && date.day <= DateTime.DaysInMonth(date.year, date.month);

    private static void Repair(SettingData settings)
    {
        settings.sound ??= new(true);
        settings.music ??= new(true);
        settings.vibration ??= new(true);
        // Both values are set together; a leftover nextGameUseNoPlay of true would otherwise
        // switch the mode on at the next sync.
        if (settings.useNoPlay is null)
            (settings.useNoPlay, settings.nextGameUseNoPlay) = (new(false), false);
    }

    private static void Repair(NoviceData guides)
    {
        guides.championshipNoviceData ??= new();
        guides.diceRaceNoviceData ??= new();
        guides.leaderBoardNoviceData ??= new();
        guides.puzzleNoviceData ??= new();
        guides.personalCenterData ??= new();
        guides.sessionSystemData ??= new();
        guides.journeyNoviceData ??= new();
        guides.bowlingNoviceData ??= new();
        guides.piggyBankNoviceData ??= new();
    }

    private static void Repair(BotPoolData pools)
    {
        pools.poolForMatch ??= [];
        pools.poolForChampionship ??= [];
        pools.poolForLeaderboard ??= [];
        pools.remotePoolForMatch ??= [];
        pools.remotePoolForChampionship ??= [];
        pools.remotePoolForLeaderboard ??= [];
    }
}
