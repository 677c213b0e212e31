namespace Brovani.SideGames;

/// <summary>
/// The veil of the league's guide: it opens on the league's name as the guide greets the player, then closes in on the play
/// button.
/// </summary>
public sealed class UIBowlingGuideMask(Node playButton, Node title) : UIElement
{
    private readonly UIImageScreenSizeChange _playHole = new();
    private readonly HoleMask _realMask = GuideVeil.Dark();

    public void ShowTitleHole()
    {
        Show();
        GuideVeil.FadeIn(_realMask, new Hole(title, Padding: 20, Radius: 40));
    }

    public void ShowPlayHole()
    {
        Show();
        GuideVeil.FadeIn(_realMask, new Hole(_playHole, Padding: 26, Radius: 66));
    }

    protected override Node Layout()
    {
        playButton.Add(_playHole.Fill());
        return Group(_realMask.Fill()).Fill();
    }
}
