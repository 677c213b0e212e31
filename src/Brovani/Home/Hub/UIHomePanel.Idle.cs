namespace Brovani.Home;

// What moves while the player does nothing: the tiles' icons, and the light that crosses buttons and tiles.
public partial class UIHomePanel
{
    private const float IconPeriod = 10, SecondIconDelay = 3;
    private const string TileSweep = "race";

    private readonly List<UIHomeIcon> _activeIcons = [];
    private float _homeIconsTime = IconPeriod / 2;
    // The second icon of a pair waits here rather than in a tween, which would be garbage every ten seconds.
    private (UIHomeIcon? Icon, float In) _secondHop;
    private float _tileSweepPause;
    private bool _tilesAreSweeping;
    private Action<string, string>? _handOnSweep;
    private Action<string>? _restAfterSweep;

    public void AddActiveHomeIcon(UIHomeIcon icon)
    {
        if (!_activeIcons.Contains(icon)) _activeIcons.Add(icon);
    }

    public void RemoveHomeIcon(UIHomeIcon icon) => _activeIcons.Remove(icon);

    private void AnimateIcons()
    {
        _homeIconsTime += Time.Delta;
        if (_secondHop.Icon is { } waiting && (_secondHop.In -= Time.Delta) <= 0)
        {
            _secondHop = default;
            if (waiting.IsActiveAndEnabled) waiting.PlayHop();
        }
        if (_homeIconsTime < IconPeriod) return;

        _homeIconsTime = 0;
        // Two different icons, in a random order, from one draw of the run's generator; a shuffled copy would allocate every time.
        int draw = Rng.Source.Next(), count = _activeIcons.Count;
        if (count == 0) return;
        int first = draw % count;
        _activeIcons[first].PlayHop();
        if (count > 1) _secondHop = (_activeIcons[(first + 1 + draw / count % (count - 1)) % count], SecondIconDelay);
    }

    private void SweepTiles()
    {
        if (_tilesAreSweeping) return;
        if (_tileSweepPause > 0) _tileSweepPause -= Time.Delta;
        else if (JourneyBoard.CanSweep) SweepJourney();
        else if (BowlingBoard.CanSweep) SweepBowling();
    }

    // The handlers are made once, so that the sweeps, which come back for as long as the player idles, allocate nothing.
    private void SweepJourney()
    {
        _tilesAreSweeping = true;
        JourneyBoard.Sweep.PlayNow(TileSweep);
        JourneyBoard.Sweep.Skeleton.EventRaised += _handOnSweep ??= HandOnSweep;
    }

    private void HandOnSweep(string clip, string raised)
    {
        JourneyBoard.Sweep.Skeleton.EventRaised -= _handOnSweep;
        SweepBowling();
    }

    private void SweepBowling()
    {
        _tilesAreSweeping = true;
        if (!BowlingBoard.CanSweep)
        {
            RestFromSweeps();
            return;
        }
        BowlingBoard.Sweep.PlayNow(TileSweep);
        BowlingBoard.Sweep.Skeleton.Completed += _restAfterSweep ??= RestAfterSweep;
    }

    private void RestAfterSweep(string completed)
    {
        if (completed != TileSweep) return;
        BowlingBoard.Sweep.Skeleton.Completed -= _restAfterSweep;
        RestFromSweeps();
    }

    private void RestFromSweeps() => (_tilesAreSweeping, _tileSweepPause) = (false, SweepGap);
}
