namespace Brovani.Home;

/// <summary>A handful of stars at the given places, which twinkle in bursts.</summary>
public sealed class UIShopStar(params Vector2[] places) : Component
{
    private const float MaxStartDelay = 1.2f, MinLoopGap = 2.5f, MaxLoopGap = 4;

    private readonly UISkeletonPlayer[] _stars = [.. places.Select(place => Effects.TwinklingStar(84).At(place.X, place.Y))];

    // Scenery has a generator of its own, so that time spent in the shop changes no roll.
    private readonly Random _random = Rng.Fork();

    /// <param name="forceGap0">The stars of the first burst all start at once.</param>
    public void PlayStars(bool forceGap0)
    {
        this.KillTweens();
        var burst = Tween.Sequence(this).Wait(float.Lerp(MinLoopGap, MaxLoopGap, _random.NextSingle()));
        foreach (var star in _stars) burst.CallAt(forceGap0 ? 0 : MaxStartDelay * _random.NextSingle(), () => star.PlayNow("animation"));
        burst.Then(() => PlayStars(forceGap0: false));
    }

    public void StopStars()
    {
        this.KillTweens();
        foreach (var star in _stars) star.Stop();
    }

    protected override Node Layout() => Group(_stars);

    protected override void OnDisable() => StopStars();
}
