namespace Brovani.Widgets;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot be saved: why, and in which folder. It takes no clicks, and
/// goes once a save gets through. It rests where it covers no word or small picture of the screen, in a shorter form where
/// the whole notice finds no such place.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = .25f, LaidOutY = -290, Gap = 20, Step = 10, PlaceEvery = .25f;
    private const float HeadlineSize = 46, ShortHeadlineSize = 34, IconSide = 104, ShortIconSide = 80;

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private Label _reason = null!, _headline = null!;
    private Node _card = null!, _icon = null!, _tip = null!;
    private string? _shown;
    private float _sincePlaced;

    protected override Node Layout() => new Node().Fill().Add(_card = Row(28,
            _icon = Slab(Tone.Coral, Surfaces.Round, lip: 6).Size(IconSide).Add(Picture(Icons.Info, 72)).Node,
            Column(10,
                _headline = Headline("PROGRESS NOT SAVED", HeadlineSize, Tone.Coral),
                _reason = LightText("", 32, maxWidth: 760).Plain(),
                _tip = LightText("The game keeps trying to save.", 30, maxWidth: 760).Tinted(Palette.Lilac).Node))
        .Padded(new Insets(44, 30, 52, 40))
        .Backed(Surfaces.Slab(Tone.Night, 44, 10, gloss: false))
        .Anchored(Align.Top, 0, LaidOutY)
        .With(_fade, new LaidOver())
        .Inactive());

    protected override void OnUpdate()
    {
        var store = Run.Current.Store;
        if (store.WriteFailure == _shown)
        {
            if (_shown is not null && (_sincePlaced += Time.RealDelta) >= PlaceEvery) Place();
            return;
        }
        _shown = store.WriteFailure;
        _fade.KillTweens();
        if (_shown is null)
        {
            _fade.TweenAlpha(0, FadeSeconds).Then(() => _card.SetActive(false)).InRealTime();
            return;
        }

        _reason.Text = $"{_shown}: {store.Folder}";
        _card.SetActive(true);
        Place();
        _fade.TweenAlpha(1, FadeSeconds).InRealTime();
    }

    // As high as it can below its own place, whole or short; the toasts, left out here, then find their places around it.
    private void Place()
    {
        _sincePlaced = 0;
        var was = _card.Position;
        var clear = new ClearPlace(_card, Gap * _card.WorldScale.Y, node => node == UIRoot.Instance.ToastParent);
        if (!TakePlace(clear, whole: true) && !TakePlace(clear, whole: false)) Take(whole: false, y: LaidOutY);
        if (_card.Position != was) TypeEventSystem.Global.Send(new ToastRoomChanged());
    }

    private bool TakePlace(ClearPlace clear, bool whole)
    {
        Take(whole, LaidOutY);
        var top = _card.Position;
        var line = new Rect(top.X, clear.Screen.Y, 0, top.Y - clear.Screen.Y);
        if (clear.Nearest([ClearPlace.Around(_card)], top, line, Step * _card.WorldScale.Y) is not { } at) return false;
        _card.Position = at;
        return true;
    }

    private void Take(bool whole, float y)
    {
        _reason.Node.SetActive(whole);
        _tip.SetActive(whole);
        _headline.FontSize = whole ? HeadlineSize : ShortHeadlineSize;
        _icon.Size(whole ? IconSide : ShortIconSide);
        _card.At(0, y);
        _card.Scene.FlushLayout();
    }
}
