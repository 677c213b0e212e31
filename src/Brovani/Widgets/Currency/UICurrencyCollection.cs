namespace Brovani.Widgets;

/// <summary>How the icons of a fly-in move: a burst outwards, overlapped by the flight to the counter.</summary>
public sealed record CurrencyFlight
{
    public float diffusionDuration { get; init; } = .6f;
    public Ease diffusionEase { get; init; } = Ease.OutCirc;

    /// <summary>Half of how far the burst reaches in each direction.</summary>
    public float diffusionRange { get; init; } = 50;
    public float motionDuration { get; init; } = .75f;
    public Ease motionEase { get; init; } = Ease.InCubic;

    /// <summary>The flight starts <see cref="untimely"/> and up to this much more before the burst ends.</summary>
    public float interval { get; init; } = .3f;
    public float untimely { get; init; } = .02f;
}

/// <summary>One flying coin or die; it goes when its flight has ended.</summary>
public sealed class UICurrencyCollection(int currencyID, CurrencyFlight flight) : Component
{
    private const float Size = 104;
    private const float PopSeconds = .22f;
    private const float LandingScale = .75f;
    private const float MostTurn = 50;

    /// <summary>Flies between two world points, and lets the counter answer the landing.</summary>
    public Timeline Play(Vector2 source, Vector2 target, PropCollector? collector)
    {
        var reach = 2 * flight.diffusionRange;
        var burst = source + new Vector2(Rng.Range(-reach, reach), Rng.Range(-reach, reach));
        var takeOff = Math.Max(0, flight.diffusionDuration - Rng.Range(0, flight.interval) - flight.untimely);
        (Node.Position, Node.Scale) = (source, Vector2.Zero);

        return Tween.Sequence()
            .Call(() => Node.SetActive(true))
            .Insert(0, Node.TweenPosition(burst, flight.diffusionDuration).Eased(flight.diffusionEase))
            .Insert(0, Node.TweenScale(1, Math.Min(PopSeconds, takeOff)).Eased(Ease.OutBack))
            .Insert(0, Node.TweenRotation(Rng.Range(-MostTurn, MostTurn), flight.diffusionDuration))
            .Insert(takeOff, Node.TweenPosition(target, flight.motionDuration).Eased(flight.motionEase))
            .Insert(takeOff, Node.TweenScale(LandingScale, flight.motionDuration).Eased(flight.motionEase))
            .Then(() => Land(collector))
            .Finally(Node.Destroy);
    }

    protected override Node Layout() => Picture(Icons.Prop(currencyID), Size);

    private void Land(PropCollector? collector)
    {
        if (collector is { IsActiveAndEnabled: true })
        {
            collector.CollectionResponseAni();
            collector.CollectionResponseParticle();
        }

        Node.SetActive(false);
    }
}
