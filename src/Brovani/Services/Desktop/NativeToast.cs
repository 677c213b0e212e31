namespace Brovani.Services;

/// <summary>
/// A line that shows near the bottom of the screen for a moment, clear of what is there, and takes no clicks. It never covers
/// a word or a small picture: where it finds no place it waits a little, unseen, and a line that cannot find one goes unshown.
/// It answers the player, so it asks for its turn as a toast that may rest over a dialog that stays, but never comes in while
/// one is on its way out.
/// </summary>
public sealed class NativeToast(string text) : Component
{
    private const float FadeSeconds = .2f, HoldSeconds = 2, Rest = 340, Gap = 24;

    /// <summary>How long a line that finds no place waits for one: a phone's toast is short-lived too.</summary>
    public const float WaitSeconds = 3;

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private readonly LaidOver _laidOver = new();
    private float _waited;
    private bool _found, _shown;
    private MomentTurn? _turn;

    protected override Node Layout() => Row(0, LightText(text, maxWidth: 840).Plain())
        .Padded(new Insets(56, 32, 56, 42))
        .Backed(Surfaces.Slab(Tone.Night, 50, 10, gloss: false))
        .Anchored(Align.Bottom, 0, Rest)
        .With(_fade, _laidOver);

    // On a tall screen a button with words, such as the table's ROLL, reaches the height where the line rests, and the bar
    // under it may still be sliding in: the line rests as near its place as it can where it covers no word or small picture,
    // whole on its own line up the screen or smaller anywhere, and shows once it has found the same place in two frames in a
    // row. Over a dialog it keeps off what the dim hides as well where it can, since the dialog may go first. Once shown, the
    // placer looks again as the screen changes; it stays where it is while that covers nothing in sight, and where no place
    // is left it goes at once rather than cover.
    protected override void OnStart()
    {
        _laidOver.Rule = new PlaceRule
        {
            Node = Node,
            Forms = [Form(1, PlaceForm.Column), Form(.8f, PlaceForm.Anywhere), Form(.6f, PlaceForm.Anywhere)],
            Otherwise = NoRoom.Wait,
            Gap = Gap,
            Moved = found =>
            {
                if (!found) Node.Destroy();
            },
        };
        _turn = Moments.Ask("a native toast", turn => turn.HeldBy(Node), MomentRank.Toast, overStaying: true);
    }

    private PlaceForm Form(float size, Func<Rect, Vector2, Rect> within) => new(() => Node.Scaled(size), RestingPoint, within);

    private Vector2 RestingPoint() => Node.Position + new Vector2(0, (Rest - Node.AnchoredPosition.Y) * Node.Parent!.WorldScale.Y);

    protected override void OnDestroy() => _turn?.End();

    protected override void OnLateUpdate()
    {
        _waited += Time.RealDelta;
        if (_turn is not { IsGranted: true })
        {
            if (_waited >= WaitSeconds) Node.Destroy();
            return;
        }
        if (_shown) return;
        var rule = _laidOver.Rule!;
        var (was, size) = (Node.Position, Node.Scale);
        if (Placer.Place(rule) || Placer.Place(rule, rule.Clear(asPainted: true)))
        {
            if (Node.Position == was && Node.Scale == size && _found) Show();
            _found = true;
        }
        else if (_waited >= WaitSeconds)
        {
            Node.Destroy();
        }
        else
        {
            _found = false;
        }
    }

    private void Show()
    {
        _shown = true;
        _laidOver.Rule!.Follows = true;
        Tween.Sequence(Node)
            .Append(_fade.TweenAlpha(1, FadeSeconds))
            .Wait(HoldSeconds)
            .Append(_fade.TweenAlpha(0, FadeSeconds))
            .Then(Node.Destroy)
            .InRealTime();
    }
}
