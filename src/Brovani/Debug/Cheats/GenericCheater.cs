/*
 * Draws rows of buttons that act on the user's props, skins, game count and current solo card.
 * Props are changed by Grant, which puts a reward through the reward system, and Clean builds on
 * it with a negative count. The rows for coins, dice and game steps are generated from the arrays
 * at the top, so a new amount there gives a new button. The solo buttons need an open game panel.
 */
namespace Brovani.Debug;

/// <summary>The cheats of props, skins, the count of games and the end of a solo game.</summary>
public sealed class GenericCheater() : BaseCheater("Generic", "通用", "#73ccff")
{
    private const string Yellow = "#ffd43b", White = "#ffffff";
    private const int Coins = RewardData.CoinId, Dice = RewardData.DiceId, Cards = RewardData.ScratchCardId, Spins = RewardData.WheelSpinId;
    private static readonly int[] Amounts = [1, 5, 10, 50], GameSteps = [1, 5, 10, -1, -5, -10];

    private static IPropSystem Props => GetSystem<IPropSystem>();

    protected override void DrawDebug()
    {
        using (Gui.Row())
        {
            var net = GetUtility<INetUtility>();
            DrawToggle("disconnect network", "强制断开网络连接", net.ForceDisconnect, on => net.ForceDisconnect = on, Yellow);
            DrawButton(
                new("camera shake", "抖动相机", () => UIRoot.Instance.UICamera.GetOrAddComponent<CameraShake>().Shake()), Yellow);
        }
        DrawRow(Yellow,
            new Cheat("unlock all skin", "解锁所有皮肤", UnlockSkins, Shrinks: true), new("force archive", "强制存档", Store));
        // Each lambda captures its own count, so the four buttons grant 1, 5, 10 and 50.
        DrawRow(White,
        [
            .. Amounts.Select(count =>
                new Cheat($"coin +{count}", count == 5 ? "金币 + 5" : $"金币 +{count}", () => Grant(Coins, count))),
            new("clean all coins", "清空金币", () => Clean(Coins)),
        ]);
        DrawRow(White,
        [
            .. Amounts.Select(count => new Cheat($"dice +{count}", $"骰子 +{count}", () => Grant(Dice, count))),
            new("clean all dices", "清空骰子", () => Clean(Dice)),
        ]);
        DrawRow(White,
            new Cheat("scratch +1", "刮刮卡 + 1", () => Grant(Cards, 1)), new("wheel +1", "转盘 + 1", () => Grant(Spins, 1)),
            new("clean scratch", "清空刮刮卡", () => Clean(Cards)), new("clean wheel", "清空转盘", () => Clean(Spins)));
        // The format has one pattern for positive and one for negative steps: 5 is shown as +5 and
        // -10 as -10.
        DrawRow(White, GameSteps.Select(step => new Cheat($"Played {step:+0;-0}", $"局数 {step:+0;-0}", () => AddPlayed(step))));
        DrawRow(White,
            new Cheat("solo end low score", "单人低分结算", () => FillCard(1), Shrinks: true),
            new("solo end high score", "单人高分结算", () => FillCard(50), Shrinks: true));
        DrawRow(White,
            new Cheat("remove AppVersion.json", "移除 AppVersion.json", RemoveVersionFile, Shrinks: true),
            new("clear trial count", "清空试用次数", () => User.skinTrialData.showCount = 0),
            new("clear trial history", "清空试用历史皮肤", () => User.skinTrialData.shownSkins.Clear()));
        // Throws straight from the button's callback, to see how the game deals with an unhandled
        // exception.
        DrawRow(White, new Cheat("force crash", "强制异常", () => throw new NullReferenceException("A crash was asked for.")));
    }

    private static void UnlockSkins()
    {
        // Skins that are already unlocked are passed over, so pressing the button again does not
        // unlock them twice.
        foreach (var skin in Config.collections.cfg.Where(skin => !Props.GetSkinStatus(skin.id))) Props.UnlockSkin(skin.id);
    }

    private static void Store()
    {
        // The event goes first, so that whatever its handlers write is there when Save runs.
        SimpleEvent.OnStorage.Trigger();
        GetUtility<IStorageUtility>().Save();
    }

    private static void Grant(int prop, int count) =>
        GetSystem<IRewardSystem>().Put(new RewardData { rewardType = RewardType.Prop, id = prop, count = count });

    private static void Clean(int prop)
    {
        // Reads the amount held and grants its negative: 37 coins become a reward of -37, which
        // leaves 0.
        Props.TryGetProp(prop, out int count);
        Grant(prop, -count);
    }

    private static void AddPlayed(int step)
    {
        // The count stops at 0: with 3 games played, a step of -10 gives 0 and not -7.
        User.analyzingData.gamesPlayed = Math.Max(User.analyzingData.gamesPlayed + step, 0);
        SimpleEvent.OnStorage.Trigger();
    }

    private static void FillCard(int score)
    {
        // Needs an active game panel, since the score card and the turn belong to a running game.
        if (PanelHub.GetPanel<UIGamePanel>() is not { IsActiveAndEnabled: true }) return;
        // Writes the same score into every box of the first player, filled or not, so the card has
        // no open box when the turn is passed on below.
        foreach (var box in GetModel<IGameModel>().Players[0].ScoreCardMap.Values) box.Value = score;
        GetSystem<IRollDiceSystem>().TogglePlayer();
    }

    private static void RemoveVersionFile() => FileUtility.SafeDeleteFile(Path.Combine(Run.Current.DataFolder, AppVersion.FileName));
}
