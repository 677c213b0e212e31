namespace Brovani.Widgets;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot be saved: why, and in which folder. It takes no clicks, and
/// goes once a save gets through.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = .25f;

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private Label _reason = null!;
    private Node _card = null!;
    private string? _shown;

    protected override Node Layout() => new Node().Fill().With(new LaidOver()).Add(_card = Row(28,
            Slab(Tone.Coral, Surfaces.Round, lip: 6).Size(104).Add(Picture(Icons.Info, 72)),
            Column(10,
                Headline("PROGRESS NOT SAVED", 46, Tone.Coral),
                _reason = LightText("", 32, maxWidth: 760).Plain(),
                LightText("The game keeps trying to save.", 30, maxWidth: 760).Tinted(Palette.Lilac)))
        .Padded(new Insets(44, 30, 52, 40))
        .Backed(Surfaces.Slab(Tone.Night, 44, 10, gloss: false))
        .Anchored(Align.Top, 0, -290)
        .With(_fade, new ClearOfToasts())
        .Inactive());

    protected override void OnUpdate()
    {
        var store = Run.Current.Store;
        if (store.WriteFailure == _shown) return;
        _shown = store.WriteFailure;
        _fade.KillTweens();
        if (_shown is null)
        {
            _fade.TweenAlpha(0, FadeSeconds).Then(() => _card.SetActive(false)).InRealTime();
            return;
        }

        _reason.Text = $"{_shown}: {store.Folder}";
        _card.SetActive(true);
        ClearOfToasts.Arrived();
        _fade.TweenAlpha(1, FadeSeconds).InRealTime();
    }
}
