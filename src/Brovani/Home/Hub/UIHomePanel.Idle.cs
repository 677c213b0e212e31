namespace Brovani.Home;

// What moves while the player does nothing: the tiles' icons, and the light that crosses buttons and tiles.
public partial class UIHomePanel
{
    private const float IconPeriod = 10, SecondIconDelay = 3;
    private const string TileSweep = "race";

    private readonly List<UIHomeIcon> _activeIcons = [];
    private float _homeIconsTime = IconPeriod / 2;
    private float _tileSweepPause;
    private bool _tilesAreSweeping;

    public void AddActiveHomeIcon(UIHomeIcon icon)
    {
        if (!_activeIcons.Contains(icon)) _activeIcons.Add(icon);
    }

    public void RemoveHomeIcon(UIHomeIcon icon) => _activeIcons.Remove(icon);

    private void AnimateIcons()
    {
        _homeIconsTime += Time.Delta;
        if (_homeIconsTime < IconPeriod) return;

        _homeIconsTime = 0;
        var picked = GetUtility<IRandomUtility>().GetRandomValuesNoRepetition(_activeIcons, 2);
        for (int i = 0; i < picked.Count; i++) picked[i].Call(i * SecondIconDelay);
    }

    private void SweepTiles()
    {
        if (_tilesAreSweeping) return;
        if (_tileSweepPause > 0) _tileSweepPause -= Time.Delta;
        else if (JourneyBoard.CanSweep) SweepJourney(JourneyBoard.Sweep);
        else if (BowlingBoard.CanSweep) SweepBowling();
    }

    private void SweepJourney(UISkeletonPlayer sweep)
    {
        _tilesAreSweeping = true;
        sweep.PlayNow(TileSweep);
        sweep.Skeleton.EventRaised += HandOn;

        void HandOn(string clip, string raised)
        {
            sweep.Skeleton.EventRaised -= HandOn;
            SweepBowling();
        }
    }

    private void SweepBowling()
    {
        _tilesAreSweeping = true;
        if (BowlingBoard.CanSweep) BowlingBoard.Sweep.PlayNow(TileSweep, onComplete: Rest);
        else Rest();

        void Rest() => (_tilesAreSweeping, _tileSweepPause) = (false, SweepGap);
    }
}
