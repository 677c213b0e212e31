namespace Brovani.Progression;

/// <summary>The place of one kind of reward in the reward dialog: its picture before turning rays, over its count or name.</summary>
public sealed class RewardSlot : Component
{
    private const float PictureSize = 270;

    private readonly Image _icon = Picture(null, PictureSize).At(0, 30);
    private readonly Label _caption = GoldText("", 84, maxWidth: 320).At(0, -150);
    private readonly UIRewardGroup _group;

    public RewardSlot(Color light)
    {
        var shine = Effects.Sparkles(340, 340).At(0, 30).Add(Effects.Rays(560, light));
        _group = new UIRewardGroup(shine, _caption);
        Body = Group(shine, _icon.Raised(), _caption.Raised()).With(_group);
    }

    /// <summary>What the slot shows; null while it is left out.</summary>
    public RewardData? Reward { get; private set; }

    /// <summary>The part that moves; the slot itself stays in its place.</summary>
    public Node Body { get; }

    public Node Icon => _icon;

    /// <summary>Takes a reward, unseen until <see cref="Reveal"/>.</summary>
    public void Show(RewardData? reward)
    {
        Reward = reward;
        Node.SetActive(reward != null);
        Body.Scale = Vector2.Zero;
        _group.ParticleAndTextActive(false);
        if (reward is null) return;

        _group.SetCount(reward.count);
        _icon.Sprite = reward.rewardType == RewardType.Skin ? SkinPicture(reward.id) : Icons.Prop(reward.id, reward.count);
        if (reward.rewardType == RewardType.Skin) _caption.Text = SkinName(reward.id);
    }

    public void Reveal(float duration) => _group.ShowAnimation(duration);

    public void Conceal(float duration) => _group.HideAnimation(duration);

    public static Sprite SkinPicture(int id) => AssetManager.Instance.GetSkinPreviewSpriteByID(id) ?? Icons.GiftGold;

    public static string SkinName(int id) =>
        Array.Find(GameManager.Instance.config.collections.cfg, skin => skin.id == id)?.skinName ?? "New dice";

    protected override Node Layout() => Group(Body);
}
