/*
 * Animates the emblem of a home tile and tells the home panel whether it may be picked to hop.
 * Active and Inactive change the tint and the panel's list of icons together, and
 * UIHomePanel.AnimateIcons calls PlayHop on icons from that list.
 */
namespace Brovani.Home;

/// <summary>A tile's picture: grey while its feature is shut, and otherwise picked now and then to hop for attention.</summary>
public sealed class UIHomeIcon : Component
{
    private const string ShowAnimationName = "show", IdleAnimationName = "idle";
    private static readonly string[] HopThenRest = [ShowAnimationName, IdleAnimationName];
    private static readonly Color InactiveTint = 0xFF808080;

    private readonly UIHomePanel _homePanel;
    private readonly UISkeletonSystem _skeleton;

    /// <summary>Brings a tile's emblem to life, and joins its node.</summary>
    public UIHomeIcon(UIHomePanel homePanel, Node emblem)
    {
        _homePanel = homePanel;
        _skeleton = emblem.AnimatedSystem(Hop(ShowAnimationName, emblem), Rest(IdleAnimationName, emblem));
        _skeleton.Skeleton.IsAmbient = true;
        emblem.With(this);
    }

    public void Active()
    {
        _skeleton.SetColor(Color.White);
        // Calling this again does no harm, because the panel ignores an icon that it already
        // lists.
        _homePanel.AddActiveHomeIcon(this);
    }

    public void Inactive()
    {
        _skeleton.SetColor(InactiveTint);
        _homePanel.RemoveHomeIcon(this);
    }

    public void PlayHop() => _skeleton.Play(lastLoop: false, HopThenRest);

    /// <summary>
    /// Keys start with their time. The emblem squashes and dips by 4, is stretched at its peak of
    /// 20 at .3, and has bounced back to its starting pose by .7.
    /// </summary>
    internal static Animation Hop(string name, Node emblem) => new Animation(name)
        .MoveY(emblem, (0, 0), (.1, -4), (.3, 20), (.7, 0, Ease.OutBounce))
        .Scale(emblem, (0, 1, 1), (.1, 1.1, .88), (.3, 1.04, 1.12), (.7, 1, 1))
        .Turn(emblem, (0, 0), (.25, 10), (.4, -10), (.55, 5), (.7, 0));

    /// <summary>
    /// Two equal keys hold the emblem upright.
    /// </summary>
    internal static Animation Rest(string name, Node emblem) => new Animation(name).Turn(emblem, (0, 0), (.1, 0));
}
