namespace Brovani.Progression;

/// <summary>A milestone on the 28-day bar: its day on the bar, and its reward in a box above.</summary>
public sealed class UIDailyPreview(int realDay, Action<int> onVideo) : Component
{
    private readonly UIRewardManyIcon _icon = new();
    private readonly Image _check = Picture(Icons.Check, 64), _adsGroup = Picture(Icons.Video, 68), _hole = new();
    private readonly Label _day = Headline($"{realDay}", 32);
    private readonly Button _adsButton = Pressable($"Milestone {realDay}", () => onVideo(realDay));

    /// <summary>The day of the cycle, counted from 1.</summary>
    public int realDay { get; } = realDay;

    /// <param name="state">Nothing is left to get here.</param>
    /// <param name="ads">A video recovers it.</param>
    /// <param name="collected">The day itself was claimed.</param>
    public void SetState(bool state, bool ads, bool collected)
    {
        _icon.SetReward(GetSystem<IDailySystem>().GetSpecificDayRewards(realDay)[0]);
        _icon.SetMaskActiveStatus(state);
        _check.Node.SetActive(state);
        _adsGroup.Node.SetActive(ads);
        _adsButton.Interactable = ads;
        var tone = collected ? Tone.Green : Tone.Indigo;
        _hole.Sprite = Surfaces.Slab(tone, Surfaces.Round, 5);
        _day.Lettered(tone);
    }

    protected override Node Layout() => Group(
        _adsButton.Size(164).At(0, 128).Backed(Surfaces.PaperWell()).Add(
            _icon.Scaled(1.05f),
            new UIDailyRewardCount(realDay).Anchored(Align.Bottom, 48, 24),
            _check.Anchored(Align.TopRight, -14, -16),
            _adsGroup.Anchored(Align.TopRight, -14, -16)),
        _hole.Size(64).At(0, 2).Add(_day));
}

/// <summary>How much a day of the cycle pays.</summary>
public sealed class UIDailyRewardCount(int realDay) : Label("", 36)
{
    protected override void OnStart()
    {
        var reward = GetSystem<IDailySystem>().GetSpecificDayRewards(realDay)[0];
        this.Lettered(Tone.Night).Text = reward.rewardType == RewardType.Skin ? "×1" : $"{reward.count}";
    }
}

/// <summary>The picture of a login reward: coins, dice or a skin.</summary>
public sealed class UIRewardManyIcon : Image
{
    private const float SkinSide = 120, PropSide = 128;

    public void SetReward(RewardData? reward)
    {
        if (reward?.rewardType is not (RewardType.Skin or RewardType.Prop)) return;
        bool isSkin = reward.rewardType == RewardType.Skin;
        this.Size(isSkin ? SkinSide : PropSide).Sprite = isSkin ? RewardSlot.SkinPicture(reward.id)
            : Icons.Prop(reward.id == RewardData.CoinId ? RewardData.CoinId : RewardData.DiceId, reward.count);
    }

    public void SetMaskActiveStatus(bool flag) => Color = flag ? new Color(.5f, .5f, .5f) : Color.White;
}
