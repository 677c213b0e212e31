namespace Brovani.Widgets;

/// <summary>
/// Tells the player, for as long as it lasts, that the game cannot be saved: why, and in which folder. It takes no clicks, and
/// goes once a save gets through. It rests where it covers no word or small picture of the screen, in a shorter form where
/// the whole notice finds no such place, and short anywhere else where neither fits by its place. It follows the screen under
/// it, takes its whole form back once that fits again, and waits unseen where nothing fits.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = .25f, LaidOutY = -290, Gap = 20;
    private const float HeadlineSize = 46, ShortHeadlineSize = 34, IconSide = 104, ShortIconSide = 80;

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private Label _reason = null!, _headline = null!;
    private Node _card = null!, _icon = null!, _tip = null!;
    private string? _shown;
    private PlaceRule _placement = null!;
    private Vector2 _placedAt;

    protected override Node Layout()
    {
        _card = Row(28,
            _icon = Slab(Tone.Coral, Surfaces.Round, lip: 6).Size(IconSide).Add(Picture(Icons.Info, 72)).Node,
            Column(10,
                _headline = Headline("PROGRESS NOT SAVED", HeadlineSize, Tone.Coral),
                _reason = LightText("", 32, maxWidth: 760).Plain(),
                _tip = LightText("The game keeps trying to save.", 30, maxWidth: 760).Tinted(Palette.Lilac).Node))
        .Padded(new Insets(44, 30, 52, 40))
        .Backed(Surfaces.Slab(Tone.Night, 44, 10, gloss: false))
        .Anchored(Align.Top, 0, LaidOutY)
        .With(_fade)
        .Inactive();
        _card.AddComponent(new LaidOver { Rule = _placement = Declare() });
        return new Node().Fill().Add(_card);
    }

    // As high as it can below its own place, whole or short; the toasts, left out here, then find their places around it.
    private PlaceRule Declare() => new()
    {
        Node = _card,
        Forms = [Shown(whole: true), Shown(whole: false)],
        Otherwise = NoRoom.StandAside,
        Gap = Gap,
        Ground = node => node == UIRoot.Instance.ToastParent,
        Follows = true,
        Returns = true,
        Moved = found =>
        {
            _card.Hidden = _placement.Waiting = !found;
            Moved();
        },
    };

    // Its card's area as it is laid out, which its slab fills.
    private PlaceForm Shown(bool whole) => new(() => Take(whole), () => LaidOut(whole), PlaceForm.Above, () => [ClearPlace.Around(_card)]);

    private Vector2 LaidOut(bool whole)
    {
        Take(whole);
        _card.At(0, LaidOutY);
        return _card.Position;
    }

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
        _card.Hidden = _placement.Waiting = !Placer.Place(_placement);
        Moved();
        _fade.TweenAlpha(1, FadeSeconds).InRealTime();
    }

    // The toasts find their places again around it wherever it has gone.
    private void Moved()
    {
        if (_card.Position == _placedAt) return;
        _placedAt = _card.Position;
        TypeEventSystem.Global.Send(new ToastRoomChanged());
    }

    private void Take(bool whole)
    {
        _reason.Node.SetActive(whole);
        _tip.SetActive(whole);
        _headline.FontSize = whole ? HeadlineSize : ShortHeadlineSize;
        _icon.Size(whole ? IconSide : ShortIconSide);
        _card.Scene.FlushLayout();
    }
}
