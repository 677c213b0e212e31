namespace Brovani.SideGames;

/// <summary>The veil of the league's guide, which closes in on the play button.</summary>
public sealed class UIBowlingGuideMask(Node playButton) : UIElement
{
    private const float RealMaskDuration = .35f;

    private readonly UIImageScreenSizeChange _playHole = new();
    private readonly HoleMask _realMask = GuideVeil.Dark();

    public void ShowPlayHole()
    {
        Show();
        _realMask.SetHoles(new Hole(_playHole, Padding: 26, Radius: 66));
        _playHole.PlayFullScreenAnimation(null);
        _realMask.KillTweens();
        _realMask.TweenAlpha(Palette.Veil.A, RealMaskDuration).From(0);
    }

    protected override Node Layout()
    {
        playButton.Add(_playHole.Fill());
        return Group(_realMask.Fill()).Fill();
    }
}
