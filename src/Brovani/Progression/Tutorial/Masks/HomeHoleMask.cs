namespace Brovani.Progression;

/// <summary>A veil with a round opening that closes in on the home button, which is then all that can be tapped.</summary>
public abstract class HomeHoleMask(Node homeButton) : UIElement
{
    // The hole closes in to this much round the button: a circle round a square one, a capsule round a wide one.
    private const float HolePadding = 40, OpenScale = 14;

    private readonly RectFollower _follower = new();

    public UIImageScreenSizeChange HomeHole { get; } = new() { UseScale = true, FullScale = OpenScale, Duration = .5f };

    public HoleMask RealMask { get; } = GuideVeil.Dark();

    public virtual void StartGuide()
    {
        _follower.Follow(homeButton);
        HomeHole.Size(homeButton.Size.X + 2 * HolePadding, homeButton.Size.Y + 2 * HolePadding);
        GuideVeil.FadeIn(RealMask, new Hole(HomeHole, Radius: Surfaces.Round));
    }

    protected override Node Layout() => Group(HomeHole.With(_follower), RealMask.Fill()).Fill();
}

/// <summary>Leads home from a screen that shows a win.</summary>
public sealed class UIWinGuideMask(Node homeButton) : HomeHoleMask(homeButton);

/// <summary>Leads home from a screen that shows a loss.</summary>
public sealed class UILostGuideMask(Node homeButton) : HomeHoleMask(homeButton);
