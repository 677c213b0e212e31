namespace Brovani.Driver;

/// <summary>
/// Finds a coin or dice counter on show that goes back from a number it showed while the player spent nothing: a counter
/// counts up to a reward, and never shows a total that it then takes back. It looks at the end of every frame that the
/// game plays, until disposed, and adds each fault with its frame.
/// </summary>
public sealed class CounterCheck : IDisposable
{
    private readonly GameDriver _game;
    private readonly List<string> _faults;
    private readonly Dictionary<PropCollector, (int Shown, int Owned)> _shown = [];
    private int _frames;

    private CounterCheck(GameDriver game, List<string> into)
    {
        (_game, _faults) = (game, into);
        game.FrameEnded += Look;
    }

    public static CounterCheck Watch(GameDriver game, List<string> into) => new(game, into);

    public void Dispose() => _game.FrameEnded -= Look;

    private void Look()
    {
        _frames++;
        var props = _game.System<IPropSystem>();
        var onShow = _game.All<PropCollector>();
        foreach (var gone in _shown.Keys.Where(counter => !onShow.Contains(counter)).ToList()) _shown.Remove(gone);
        foreach (var counter in onShow)
        {
            if (!int.TryParse(counter.GetCountText().Text, out int number)) continue;
            props.TryGetProp(counter.propID, out int owned);
            if (_shown.TryGetValue(counter, out var before) && number < before.Shown && owned >= before.Owned)
                _faults.Add($"at frame {_frames}: the {Name(counter)} counter went back from {before.Shown} to {number}");
            _shown[counter] = (number, owned);
        }
    }

    private static string Name(PropCollector counter) => counter.propID == RewardData.CoinId ? "coin" : "dice";
}
