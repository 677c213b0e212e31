/*
 * Plays one clip at a time on the skeleton player and lets the clip's completion listener drive
 * FinishIn or FinishOut, so the panel's state follows the end of the animation.
 */
namespace Brovani.Widgets;

/// <summary>Opens and closes with clips of the <see cref="UISkeletonSystem"/> on its node, and may loop a third in between.</summary>
public sealed class SkeletonTween(string inAnimation, string outAnimation, string showAnimation = "") : UITween
{
    private Action<string>? _listener;

    private UISkeletonSystem Player => field ??= RequireComponent<UISkeletonSystem>();

    public override void ResetMe()
    {
        base.ResetMe();
        Clear();
    }

    public override void OnOpen()
    {
        Player.HandleFirstFrameFlash();
        Play(inAnimation, () =>
        {
            FinishIn();
            // No listener waits on this loop; it lasts until OnClose plays another clip or ResetMe
            // stops the player.
            if (showAnimation != "") Player.Play(showAnimation, true, MaterialType.Default);
        });
    }

    public override void OnClose(Action? callback = null) => Play(outAnimation, () =>
    {
        FinishOut();
        callback?.Invoke();
        Clear();
    });

    private void Play(string animationName, Action then)
    {
        noAni = false;
        // A close that cuts the opening short must not be followed by the opening's FinishIn, so
        // the old listener goes first.
        Player.RemoveCompleteListener(_listener);
        Player.Play(animationName, false, MaterialType.Default);
        _listener = Player.AddListener(animationName, then);
    }

    private void Clear()
    {
        Player.RemoveCompleteListener(_listener);
        Player.HandleLastFrameFlash();
        Player.Stop();
    }
}
