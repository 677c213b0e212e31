namespace Brovani.Table;

/// <summary>Widens the first-roll button over the whole bar, and narrows it to uncover PLAY. It answers no tap meanwhile.</summary>
public sealed class UIFirstRollAni(float shortWidth, float longWidth) : Component
{
    private const float Duration = .2f;

    /// <summary>The button is wide, or on its way there.</summary>
    public bool IsLong { get; private set; } = true;

    // The button's own flag would turn it grey.
    private bool Answers { set => RequireComponent<FadeGroup>().Interactable = value; }

    public void InitLong()
    {
        this.KillTweens();
        (IsLong, Answers, Node.Width) = (true, true, longWidth);
    }

    public void LongToShortAni(Action? callback = null) => Resize(longWidth, shortWidth, callback);

    public void ShortToLongAni(Action? callback = null) => Resize(shortWidth, longWidth, callback);

    protected override void OnDisable() => this.KillTweens();

    private void Resize(float from, float to, Action? callback)
    {
        this.KillTweens();
        (IsLong, Answers, Node.Width) = (to > from, false, from);
        Tween.Value(from, to, Duration, width => Node.Width = MathF.Round(width)).Eased(Ease.InOutSine).OwnedBy(this)
            .Then(() => Answers = true)
            .Then(callback);
    }
}
