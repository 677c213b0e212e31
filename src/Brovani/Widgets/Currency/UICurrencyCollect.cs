namespace Brovani.Widgets;

/// <summary>The fly-in: coins or dice burst from a point, fly into their counter on screen, and report each landing.</summary>
public sealed class UICurrencyCollect(int currencyID) : Component
{
    public int currencyID { get; } = currencyID;

    /// <summary>The least and the most icons, whatever the count.</summary>
    public IntRange amoutRange { get; init; } = new(1, 15);

    public CurrencyFlight Flight { get; init; } = new();

    /// <summary>Seconds before the icons appear.</summary>
    public float delay { get; init; }

    /// <summary>Where the icons appear; by default at this node.</summary>
    public Node? sourcePosition { get; set; }

    /// <summary>The counter to fly to; by default the one on screen at each play.</summary>
    public PropCollector? Collector { get; set; }

    /// <summary>Starts a fly-in and returns its timeline; null, and no progress is sent, while this node is inactive.</summary>
    public Timeline? Play(int count)
    {
        if (!Node.ActiveInHierarchy) return null;

        var collector = Collector ?? CounterOnScreen();
        var (source, target) = ((sourcePosition ?? Node).Position, (collector?.Icon.Node ?? Node).Position);
        var icons = Math.Clamp(count, amoutRange.x, amoutRange.y);
        var landed = 0;
        var timeline = Tween.Sequence();

        Report(0);
        for (var i = 0; i < icons; i++)
        {
            var icon = new UICurrencyCollection(currencyID, Flight).Inactive();
            Node.Add(icon);
            timeline.Insert(delay, icon.Play(source, target, collector).Then(() => Report(++landed / (float)icons)));
        }

        // Whoever counts along must see the end, also of a fly-in that is empty or cut short.
        return timeline.OwnedBy(this).Finally(() =>
        {
            if (landed == 0 || landed < icons) Report(1);
        });
    }

    private PropCollector? CounterOnScreen()
    {
        UIHelper.GetCollector(out var coins, out var dice);
        return currencyID == RewardData.CoinId ? coins : dice;
    }

    private void Report(float percent) => TypeEventSystem.Global.Send(new SettlementCurrencyCollection(percent, currencyID));
}
