namespace Brovani.Table;

/// <summary>One player on the result screen: a portrait that can wear the winner's border, over a score that counts up.</summary>
public sealed class MVPAvatar(Tone tone) : ViewController
{
    public const float PortraitSize = 320;
    private const float WinBorderAnimationDuration = .25f, WinScale = 1.1f, PlateSize = 430;

    /// <summary>How far the winner's border reaches above the middle of the portrait, and how far the plate below it.</summary>
    public const float Above = PortraitSize / 2 + 22, Below = PlateSize + 12;

    public const float Height = Above + Below, Width = PlateSize;

    private readonly PortraitFrame _portrait = AvatarFrame(PortraitSize);
    private readonly Label _name = Headline("", 54, tone, 370).Plain();
    private readonly Label _caption = Headline("FINAL SCORE", 50, tone);
    private readonly UITextChange _score = new() { Speed = 190 };
    private readonly FadeGroup _winBorder = new() { Alpha = 0 }, _details = new();
    private bool _isWinBorderShowing;
    private float _seated = 1;

    public FadeGroup Fade { get; } = new();

    public UISkeletonPlayer Sweep { get; } = Effects.Sweep(PortraitSize / 2, 160).Inactive();

    public void Setup(PlayerInfo playerInfo, bool isUser, bool displayName)
    {
        if (isUser) AssetManager.Instance.PlayerCustomAvatar(playerInfo.avatar, picture => _portrait.Portrait.Sprite = picture);
        else AddComponent(new OpponentPortrait(_portrait.Portrait));
        _name.Text = playerInfo.name;
        _name.Node.SetActive(displayName);
        _caption.Node.SetActive(!displayName);
    }

    /// <summary>Draws the whole of it at <paramref name="scale"/>, which the winner's border enlarges from.</summary>
    public MVPAvatar Seat(float scale)
    {
        _seated = scale;
        return this.Scaled(scale);
    }

    public void PlayScoreAnimation(int score) => _score.ActiveMe(score);

    public bool IsScoreAnimationCompleted() => _score.IsComplete();

    /// <summary>Null when the border already is as asked.</summary>
    public Tween? PlayWinBorderAnimation(bool isShow)
    {
        if (isShow == _isWinBorderShowing) return null;
        _isWinBorderShowing = isShow;
        return Tween.Sequence(this)
            .Append(_winBorder.TweenAlpha(isShow ? 1 : 0, WinBorderAnimationDuration))
            .Join(isShow ? Node.TweenScale(WinScale * _seated, WinBorderAnimationDuration).Eased(Ease.OutBack) : null);
    }

    /// <summary>The name and the score, which leave before the portrait moves on.</summary>
    public FadeGroup GetHidePart() => _details;

    protected override Node Layout() => Group(
        Slab(tone, 56, 16).Size(PlateSize, PlateSize).At(0, -PlateSize / 2).With(_details).Add(
            _name.At(0, -12),
            _caption.At(0, -12),
            Headline("0", 136, tone).At(0, -122).With(_score)),
        Group(Effects.Rays(760, Effects.Gold), Slab(Tone.Gold, Surfaces.Round, 12).Size(PortraitSize + 44).At(0, -4)).With(_winBorder),
        _portrait.Add(Sweep)).With(Fade);
}
