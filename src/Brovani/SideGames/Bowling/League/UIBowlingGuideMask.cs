namespace Brovani.SideGames;

/// <summary>
/// The veil of the league's guide: it opens on the league's name as the guide greets the player, then closes in on the play
/// button.
/// </summary>
public sealed class UIBowlingGuideMask(Node playButton, Node title) : UIElement
{
    private readonly UIImageScreenSizeChange _playHole = new();
    private readonly HoleMask _realMask = GuideVeil.Dark();

    /// <summary>Opens on the league's name, and gives it, of which the guide then speaks.</summary>
    public Node ShowTitleHole()
    {
        Show();
        GuideVeil.FadeIn(_realMask, new Hole(title, Padding: 20, Radius: 40));
        return title;
    }

    /// <summary>Opens on the play button, and gives it.</summary>
    public Node ShowPlayHole()
    {
        Show();
        GuideVeil.FadeIn(_realMask, new Hole(_playHole, Padding: 26, Radius: 66));
        return playButton;
    }

    protected override Node Layout()
    {
        playButton.Add(_playHole.Fill());
        return Group(_realMask.Fill()).Fill();
    }
}
