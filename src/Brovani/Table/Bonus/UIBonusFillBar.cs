namespace Brovani.Table;

/// <summary>A mark on the bonus bar, and the box that it stands for.</summary>
/// <param name="combinationType">The box; on a journey card always Brovani, as a tag.</param>
/// <param name="structIndex">On a journey card the box's position, negative for the bonus.</param>
/// <param name="percent">How far along the bar it is, from 0 to 1.</param>
public readonly record struct FillSignal(CombinationType combinationType, int structIndex, float percent);

/// <summary>The light that runs down the number boxes into the bonus when the user has earned it, announcing each box it passes.</summary>
public sealed class UIBonusFillBar(IReadOnlyList<FillSignal> fillSignals) : Component
{
    private const float FillSeconds = .9f, FadeDelay = .35f, FadeSeconds = .5f;

    private readonly Image _image = new(Surfaces.Slab(Tone.Gold, 30, lip: 0, gloss: false)) { FillMode = FillMode.FromTop };
    private Tween? _filling;

    public bool isMini { get; init; }

    public bool IsPlaying() => _filling is { IsPlaying: true };

    public void PlayFill()
    {
        var pending = fillSignals.Where(mark => mark.combinationType == CombinationType.Brovani == isMini).ToList();
        _image.Enabled = true;
        _filling = _image.TweenFill(1, FillSeconds).Eased(Ease.Linear)
            .OnStep(AnnouncePassed)
            .Then(() => _image.TweenAlpha(0, FadeSeconds).Delayed(FadeDelay));

        void AnnouncePassed()
        {
            foreach (var mark in pending.FindAll(mark => mark.percent <= _image.FillAmount))
            {
                pending.Remove(mark);
                TypeEventSystem.Global.Send(isMini ? new OnGameBonusBarEvent(default, mark.structIndex) : new(mark.combinationType, 0));
            }
        }
    }

    // Until it runs the light is not there at all, and lies under nothing that is laid over the card.
    protected override void OnEnable()
    {
        (_image.FillAmount, _image.Alpha) = (0, 1);
        _image.Enabled = false;
    }

    protected override void OnDisable() => _image.KillTweens();

    protected override Node Layout() => _image;
}
