/*
 * Ties a map node to a level index and keeps the selection in step through global events. Refresh
 * draws the level; a tap goes through ClickItem, which stores the map-wide index and sends
 * OnClickJourneyLevel, and each enabled item then takes or drops the selection in FollowSelection.
 * Two further events shrink the reward bubble and pass the current look on to the next level.
 */
namespace Brovani.Events;

/// <summary>A level on the map: passed, current or locked, with its reward and perhaps the selection.</summary>
public sealed partial class JourneyLevelItem : ViewController
{
    /// <summary>
    /// What this item draws now, which can lag behind CurrentSelectedIndex until FollowSelection
    /// runs.
    /// </summary>
    private bool _selected;

    /// <summary>The selected level of the whole map.</summary>
    public static int CurrentSelectedIndex
    {
        get => Run.Get<Selection>().Index;
        private set => Run.Get<Selection>().Index = value;
    }

    public int Index { get; private set; }

    public static void ClickItem(int index, bool isAnimation, bool isClick)
    {
        // Compared before the index is overwritten: with level 4 selected, a tap on 4 gives true
        // and a tap on 5 false. Calls from code pass isClick as false and so never ask to play.
        var again = isClick && index == CurrentSelectedIndex;
        CurrentSelectedIndex = index;
        TypeEventSystem.Global.Send(new OnClickJourneyLevel(index, isAnimation, again));
    }

    /// <param name="finish">The whole journey is cleared.</param>
    /// <param name="levelIndex">The level to draw as the current one.</param>
    public void Refresh(int idx, bool finish, int levelIndex)
    {
        Index = idx;
        // Hides the spare nodes of a last row that the levels do not fill.
        Node.SetActive(idx < GameManager.Instance.config.journey.levelCount);
        if (!Node.ActiveSelf) return;

        // Just one look results: with levelIndex 3, level 2 is passed, 3 current and 4 locked.
        var isPassed = finish || idx < levelIndex;
        ShowLooks(isPassed, isPlaying: !isPassed && idx == levelIndex, isLocked: !isPassed && idx > levelIndex);
        playing.Label.Text = passed.Label.Text = locked_level_text.Text = $"{idx + 1}";
        ShowSelection(idx == CurrentSelectedIndex);
        if (isPassed) JourneyRewardGroup.Node.SetActive(false);
        else SetReward();
    }

    public void SetReward()
    {
        var reward = GetSystem<IJourneySystem>().GetReward(Index);
        JourneyRewardGroup.Scaled(1).Node.SetActive(reward is not null);
        if (reward is not null) JourneyRewardGroup.SetReward(reward);
    }

    public void OnClickMe() => ClickItem(Index, isAnimation: true, isClick: true);

    protected override void OnEnable()
    {
        TypeEventSystem.Global.Register<OnClickJourneyLevel>(FollowSelection).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<JourneyLevelItemEvent>(move =>
        {
            // A move from 3 to 4 reaches both items, but only the one at NextIndex hands on the
            // callback.
            if (Index == move.PreviousIndex) SwitchTween(isNext: false, null);
            if (Index == move.NextIndex) SwitchTween(isNext: true, move.Callback);
        }).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<JourneyPathItemEvent>(way =>
        {
            if (Index == way.Index) DoBubbleScaleTween();
        }).UnRegisterWhenDisabled(this);
    }

    private void FollowSelection(OnClickJourneyLevel click)
    {
        var mine = click.LevelIndex == Index;
        // Items whose state does not change leave their tweens alone.
        if (mine == _selected) return;

        if (mine && !click.IsAnimation) ShowSelection(true);
        else TweenSelection(mine);
    }

    private sealed class Selection
    {
        public int Index;
    }
}
