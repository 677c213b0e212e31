/*
 * Runs the scratch card game from deal to payout. InitializeReward fills the current view and
 * listens for its cover to be finished; Reveal then lights the winners and opens the prize dialog,
 * whose closing leads through EndCard to the other view or out of the panel. The flag _usingAlt
 * decides which view is current, and every movement goes through Move, which holds input back
 * until it ends.
 */
namespace Brovani.SideGames;

/// <summary>Who wants to hear of each card's end.</summary>
public sealed class UIScratchCardPanelData : UIPanelData
{
    public Action? OnCloseCommonReward { get; init; }
}

/// <summary>Deals scratch cards while the player has any; two views take turns. A card is only spent once it is revealed.</summary>
public sealed partial class UIScratchCardPanel : UIPanel<UIScratchCardPanelData>, IPagePanel
{
    private const int WinningCells = 3;

    private bool _usingAlt;

    private ScratchCardView Current => _usingAlt ? scratch_alt : scratch;

    private ScratchCardView Other => _usingAlt ? scratch : scratch_alt;

    /// <summary>The nine cells: the winner at the three places of <paramref name="indexMapping"/>, and no decoy more than twice.</summary>
    public static RewardData[] GenerateResult(out RewardData reward, out List<int> indexMapping)
    {
        var table = GameManager.Instance.config.scratchCard.scratchRewardsConfig.rewards;
        var winner = reward = WeightedDraw.From(table, entry => entry.weight);
        // Listing the table twice caps a decoy at two cells. Four rewards leave three decoys, and
        // 3 x 2 just fills the six places; a shorter table would deal fewer than nine cells.
        var decoys = table.Concat(table).Where(entry => entry != winner).Shuffle().Take(ScratchCardView.CellCount - WinningCells);
        RewardData[] cells = [.. decoys.Concat(Enumerable.Repeat(winner, WinningCells)).Shuffle()];
        indexMapping = [.. Enumerable.Range(0, cells.Length).Where(place => cells[place] == winner)];
        return cells;
    }

    public override void Back()
    {
        // Back is ignored while Move blocks input, so it cannot cut into a movement.
        if (UIRoot.CanClickByBlockRaycast()) HideFunc();
    }

    protected override void OnEnable()
    {
        // Comes before Enter, which reads the stance for the height at which the card starts.
        Arrange();
        ShowCurrentOnly();
        Move(Current.Enter(), then: () => Current.Cover.CanClick = true);
    }

    protected override void OnShow()
    {
        InitializeReward();
        _cards.Follow(this);
    }

    private void InitializeReward()
    {
        var cells = GenerateResult(out var reward, out var indexMapping);
        foreach (var (cell, shown) in Current.Cells.Zip(cells)) cell.Refresh(shown);
        // Added once a deal without piling up, because a cover drops its listeners when its view
        // is switched off.
        Current.Cover.FinishAction += () => Reveal(reward, indexMapping);
        ShowRevealed(false);
    }

    private void OnForceScratch() => Current.Cover.ForceScratch();

    private void Reveal(RewardData reward, List<int> indexMapping)
    {
        _cards.Play();
        var winners = indexMapping.ConvertAll(place => Current.Cells[place]);
        var show = Tween.Sequence(this);
        foreach (var (cell, light) in winners.Zip(lights))
        {
            light.Node.Position = cell.Node.Position;
            light.Play();
            show.Join(cell.PlayLight());
        }
        foreach (var cell in Current.Cells.Except(winners)) cell.DoGray();
        ShowRevealed(true);
        AudioManager.Instance.PlaySound(ResRef.Instance.sparkSound);
        Move(show.Wait(RevealPause), then: () => TicketPrize.Pay(_cards, reward, EndCard));
    }

    /// <summary>
    /// TicketPrize counts the tickets before one is spent, so a count of 1 already means that this
    /// was the last.
    /// </summary>
    private void EndCard(bool wasLast)
    {
        Data.OnCloseCommonReward?.Invoke();
        if (wasLast) HideFunc();
        else SwitchCard();
    }

    private void SwitchCard()
    {
        StopLight();
        // Enabling the view makes its cover whole, which hides the old cells while it swings in;
        // new ones are dealt on arrival.
        Other.Node.SetActive(true);
        Move(Tween.Sequence(this).Join(Current.Leave()).Insert(NextCardDelay, Other.Enter()), then: () =>
        {
            _usingAlt = !_usingAlt;
            ShowCurrentOnly();
            Current.Cover.CanClick = true;
            InitializeReward();
        });
    }

    private void HideFunc()
    {
        StopLight();
        // The slide ends after .0333 + .3 seconds, within the .35 that the veil takes to fade.
        Move(Current.Leave(), then: () => _usingAlt = !_usingAlt);
        HideSelf();
    }

    /// <summary>Nothing can be tapped or scratched until the movement has ended.</summary>
    private void Move(Timeline movement, Action then)
    {
        UIRoot.CallBlockRaycast(false, this);
        // Covers read the pointer directly from Input, so blocking raycasts would not stop them.
        // Only a caller's follow-up turns one on again.
        scratch.Cover.CanClick = scratch_alt.Cover.CanClick = false;
        // The block is lifted before the follow-up runs, which may open a dialog that needs taps
        // or start another Move with a block of its own.
        movement.Then(() => UIRoot.CallBlockRaycast(true, this)).Then(then);
    }

    private void ShowCurrentOnly()
    {
        Other.Node.SetActive(false);
        Current.Node.SetActive(true);
    }

    /// <summary>A revealed card has nothing more to reveal: its button says so until the next card comes.</summary>
    private void ShowRevealed(bool revealed)
    {
        RevealButton.Label.Text = revealed ? RevealedText : RevealText;
        RevealButton.Interactable = !revealed;
    }

    /// <summary>
    /// The lights sit in a group of their own and would stay behind when the card leaves.
    /// </summary>
    private void StopLight() => Array.ForEach(lights, light => light.Stop());
}
