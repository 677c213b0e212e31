using System.Text;
using System.Text.Json;
using static Brovani.Core.CombinationType;

namespace Brovani.Core;

/// <summary>The game's global constants, and the few flags that last for one run.</summary>
public static partial class Constant
{
    public const int VersionCode = 36;
    public const string VersionName = "1.3.5";

    /// <summary>The analytics user property that carries the version tag.</summary>
    public const string VersionKey = "user135";
    public const bool BanAbTest = true;

    public const string PanelPrefix = "resources://Prefabs/";
    public const string ServerPuzzleFolder = "puzzle/";
    public const float MinutesSeconds = 60;

    /// <summary>How far above its cell a score's evaluation appears.</summary>
    public const float EvaluateYOffset = 68;

    public static readonly DateTime BeginTimestamp = new(1970, 1, 1);
    public static readonly DateTime CalendarStartDate = new(2025, 1, 1);
    public static readonly Wait WaitOne = Wait.Seconds(1);

    /// <summary>The puzzle pictures that are built in.</summary>
    public static readonly IReadOnlyList<string> LocalPuzzleList = ["jigsaw_0"];

    /// <summary>The skins that are built in, besides the default one.</summary>
    public static readonly IReadOnlyList<int> LocalSkinIDList = [44];

    /// <summary>The rotation, in degrees, of a die that shows each face.</summary>
    public static readonly IReadOnlyDictionary<int, Vector3> DiceValueRotation = new Dictionary<int, Vector3>
    {
        [1] = new(180, 90, 90),
        [2] = new(180, 0, 90),
        [3] = new(90, 0, 90),
        [4] = new(-90, 0, 90),
        [5] = new(0, 0, 90),
        [6] = new(0, 90, -90),
    };

    /// <summary>The rotation from which the roll to each face starts.</summary>
    public static readonly IReadOnlyDictionary<int, Vector3> DiceValueBeginRotation =
        Enumerable.Range(1, 6).ToDictionary(face => face, face => new Vector3(0, 0, face is 1 or 6 ? 270 : 90));

    /// <summary>The order in which a first roll prefers its targets, in classic and bowling games.</summary>
    public static readonly IReadOnlyList<CombinationType> BasicCombinationWeights =
    [
        CombinationType.Brovani, LargeStraight, SmallStraight, FourOfAKind, ThreeOfAKind, Sixes,
        FullHouse, Fives, Fours, Threes, Twos, Aces, Chance,
    ];

    /// <summary>The same order for journey stages.</summary>
    public static readonly IReadOnlyList<CombinationType> MiniCombinationWeights =
    [
        CombinationType.Brovani, LargeStraight, SmallStraight, FourOfAKind, ThreeOfAKind, Sixes,
        Even, FullHouse, Odd, Fives, Fours, Threes, Twos, Aces, Chance,
    ];

    public static readonly CombinationStruct BonusCombinationStruct = new(Bonus, 999);

    /// <summary>The multipliers that jigsaw and journey games draw from.</summary>
    public static readonly IReadOnlyList<int> MultipleList = [2, 3, 5];

    public static JsonSerializerOptions JsonSetting => RecordJson.Options;

    /// <summary>The content server's address, behind which stands the shipped content or the server of the settings.</summary>
    public const string ReleaseServerAddress = ContentServer.Address;

    /// <summary>The world-time service's address; empty when there is none.</summary>
    public static string TimeHttpsURL => Network.timeService == "" ? "" : Network.timeService.TrimEnd('/') + "/api/timezone/UTC";

    public static IReadOnlyList<string> NtpServerAddresses => Network.ntpServers;

    public static string DownloadPath => Run.Current.DataFolder + "/Download/";

    public static string ResPath => Run.Current.DataFolder + AssetBundleSettings.RELATIVE_AB_ROOT_FOLDER;

    /// <summary>Turns on the tagged log, the debug console and the cheats.</summary>
    public static bool Debug { get => Trace.Enabled; set => Trace.Enabled = value; }

    /// <summary>Scratch space: fill it right before use.</summary>
    public static ref Vector3 V3 => ref State.V3;

    /// <summary>Scratch space: clear it right before use.</summary>
    public static StringBuilder StringBuilder => State.StringBuilder;

    // The home screen has shown this guide during the run.
    public static ref bool NoviceChampionshipShowed => ref State.NoviceChampionshipShowed;
    public static ref bool NoviceLeaderboardShowed => ref State.NoviceLeaderboardShowed;
    public static ref bool NovicePuzzleShowed => ref State.NovicePuzzleShowed;

    // Which game the interstitial on screen follows, for the event logged when it closes.
    public static ref bool IsJourneyInterstitialAds => ref State.IsJourneyInterstitialAds;
    public static ref bool IsBowlingInterstitialAds => ref State.IsBowlingInterstitialAds;

    // Where the splash left the bar and the logo's animation, for the loading screen to go on from.
    public static ref float LoadingInitPercent => ref State.LoadingInitPercent;
    public static ref float LoadingInitSkeletonTime => ref State.LoadingInitSkeletonTime;

    private static NetworkConfiguration Network => Run.Get<GameContent>().Network;

    private static RunState State => Run.Get<RunState>();

    private sealed class RunState
    {
        public readonly StringBuilder StringBuilder = new();
        public Vector3 V3;
        public bool NoviceChampionshipShowed, NoviceLeaderboardShowed, NovicePuzzleShowed;
        public bool IsJourneyInterstitialAds, IsBowlingInterstitialAds;
        public float LoadingInitPercent, LoadingInitSkeletonTime;
    }
}
