namespace Brovani.Events;

/// <summary>The veil of the map's first-visit guide: it opens on the level to play, which its line speaks of.</summary>
public sealed class UIJourneyGuideMask : UIElement
{
    private readonly HoleMask _realMask = GuideVeil.Dark();

    public void ShowHole(Node level)
    {
        Show();
        GuideVeil.FadeIn(_realMask, new Hole(level, Radius: Surfaces.Round));
    }

    protected override Node Layout() => Group(_realMask.Fill()).Fill();
}
