/*
 * Shows the league on the home screen. Enabling the tile corrects the league's theme first, then
 * either greys it with the games still needed or starts a routine that keeps the score and the
 * time left current. A tap opens the league's panel, or an explanation of the lock while it is
 * still closed.
 */
namespace Brovani.SideGames;

/// <summary>The league's tile on the home screen: the games that unlock it, or the week's score and its time left.</summary>
public sealed class UIBowlingBoard : UIComponent
{
    private readonly FeatureTile _tile = TallTile("Bowling", Icons.Bowling, Tone.Gold);
    private readonly InfoPill _score = Chip("", Icons.Pin, Tone.Gold.Lip, height: 48);

    /// <summary>
    /// True only while the tile is enabled and unlocked: SetGray sets it and OnDisable clears it.
    /// </summary>
    public bool CanSweep { get; private set; }

    public UISkeletonPlayer Sweep { get; } = Effects.Sweep(cornerRadius: 50);

    private static IBowlingSystem League => GetSystem<IBowlingSystem>();
    private static BowlingData Data => GetModel<IBowlingModel>().Data;

    public void SetGray(bool isGray)
    {
        (_tile.Locked, CanSweep) = (isGray, !isGray);
        if (isGray) Sweep.Stop();
    }

    protected override Node Layout() => _tile.Carrying(_score.Pin(Align.TopLeft, 12, -14), Sweep).OnClick(Open);

    protected override void OnEnable()
    {
        League.CorrectionThemeID();
        SetGray(!Data.unlocked);
        _score.Node.SetActive(Data.unlocked);
        _tile.Dot.SetActive(Data.redDotShowing);
        if (Data.unlocked) StartRoutine(TimeCheck());
        else _tile.SetStatus($"{League.GetLockCount()} to unlock");
    }

    protected override void OnDisable() => CanSweep = false;

    private static void Open()
    {
        if (!Data.unlocked)
        {
            UILockTipsPanel.Explain<TextBowlingLocked>("BOWLING LEAGUE", GameManager.Instance.textContent.commonLock);
            return;
        }
        League.CorrectionThemeID();
        UIBowlingPanel.OpenFromHome();
    }

    private IEnumerator TimeCheck()
    {
        var time = GetUtility<ITimeUtility>();
        while (true)
        {
            // Corrected before the score and the end time are read, so both reflect a week that
            // ran out while the tile was on screen.
            League.CorrectionThemeID();
            ShowScore(League.QueryBowlingScore());
            var left = GenericTimeMethod.SecondsLeft(Data.bowlingEndTimestamp - time.GetCurrentTimestamp());
            _tile.SetStatus(left);
            yield return Constant.WaitOne;
        }
    }

    private void ShowScore(int score)
    {
        // Formatting on the stack spares a new string in each round of TimeCheck. Sixteen
        // characters are enough, as the longest int, -2147483648, takes 11.
        Span<char> text = stackalloc char[16];
        if (score.TryFormat(text, out int length)) _score.Label.SetText(text[..length]);
    }
}
