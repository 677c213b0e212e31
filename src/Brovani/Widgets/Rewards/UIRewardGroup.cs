/*
 * Shows and hides one reward's particles and count text as a pair. The scales found at
 * construction are the full size that ShowAnimation returns to, after it has killed any tween
 * still running. HideAnimation only shrinks things to 0 and leaves the nodes active;
 * ParticleAndTextActive is what switches them.
 */
namespace Brovani.Widgets;

/// <summary>The particles behind one reward of the reward dialog and its "+count" text, which come and go together.</summary>
public sealed class UIRewardGroup(UIParticleSystem particleParent, Label? countText = null) : Component
{
    private readonly (Node Part, Vector2 Scale)[] _parts = [.. particleParent.Node.Children.Select(part => (part, part.Scale))];
    private readonly Vector2 _textScale = countText?.Node.Scale ?? Vector2.One;
    private bool _hasCount;

    public void SetCount(int count)
    {
        countText?.Text = $"+{count}";
        _hasCount = true;
    }

    public void ParticleAndTextActive(bool active)
    {
        if (active)
        {
            // Stopped first, so that activating a group that is already playing starts its
            // particles over.
            particleParent.Stop();
            particleParent.Play();
        }

        particleParent.Node.SetActive(active);
        countText?.Node.SetActive(active);
    }

    public void ShowAnimation(float duration)
    {
        KillPartTweens();
        ParticleAndTextActive(true);
        foreach (var (part, scale) in _parts) part.Scale = scale;
        countText?.TweenScale(_textScale, duration).From(0);
    }

    public void HideAnimation(float duration)
    {
        foreach (var (part, _) in _parts) part.TweenScale(0, duration);
        countText?.TweenScale(0, duration);
    }

    protected override void OnCreate()
    {
        // A count given before creation is kept; only a text that has had none is blanked.
        if (!_hasCount) countText?.Text = "";
    }

    protected override void OnDisable() => KillPartTweens();

    private void KillPartTweens()
    {
        foreach (var (part, _) in _parts) part.KillTweens();
        countText?.Node.KillTweens();
    }
}
