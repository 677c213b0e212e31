namespace Brovani.Services;

/// <summary>
/// A line that shows near the bottom of the screen for a moment, clear of what is there, and takes no clicks. It never covers
/// a word or a small picture: where it finds no place it waits a little, unseen, and a line that cannot find one goes unshown.
/// It answers the player, so it asks for its turn as a toast that may rest over a dialog that stays, but never comes in while
/// one is on its way out.
/// </summary>
public sealed class NativeToast(string text) : Component
{
    private const float FadeSeconds = .2f, HoldSeconds = 2, Rest = 340, Gap = 24, Step = 10, LookEvery = .1f;

    /// <summary>How long a line that finds no place waits for one: a phone's toast is short-lived too.</summary>
    public const float WaitSeconds = 3;

    // The whole line, and the smaller forms that it takes where the whole finds no room by its place.
    private static readonly float[] Forms = [1, .8f, .6f];

    private readonly FadeGroup _fade = new() { Alpha = 0 };
    private float _sinceLooked = LookEvery, _waited;
    private bool _found, _shown;
    private MomentTurn? _turn;

    protected override Node Layout() => Row(0, LightText(text, maxWidth: 840).Plain())
        .Padded(new Insets(56, 32, 56, 42))
        .Backed(Surfaces.Slab(Tone.Night, 50, 10, gloss: false))
        .Anchored(Align.Bottom, 0, Rest)
        .With(_fade, new LaidOver());

    // On a tall screen a button with words, such as the table's ROLL, reaches the height where the line rests, and the bar
    // under it may still be sliding in: the line rests as near its place as it can where it covers no word or small picture,
    // whole on its own line up the screen or smaller anywhere, and shows once it has found the same place twice in a row.
    // Over a dialog it keeps off what the dim hides as well where it can, since the dialog may go first. While it shows it
    // looks again now and then; it stays where it is while that covers nothing in sight, and where no place is left it goes
    // at once rather than cover.
    protected override void OnStart() => _turn = Moments.Ask("a native toast", turn => turn.HeldBy(Node), MomentRank.Toast, overStaying: true);

    protected override void OnDestroy() => _turn?.End();

    protected override void OnLateUpdate()
    {
        _waited += Time.RealDelta;
        if (_turn is not { IsGranted: true })
        {
            if (_waited >= WaitSeconds) Node.Destroy();
            return;
        }
        if ((_sinceLooked += Time.RealDelta) < LookEvery) return;
        _sinceLooked = 0;
        float gap = Gap * Node.Parent!.WorldScale.Y;
        var seen = new ClearPlace(Node, gap, asPainted: true);
        if (_shown && seen.IsClear([.. ClearPlace.ShapeOf(Node)], Node.Position)) return;
        var (was, size) = (Node.Position, Node.Scale);
        if (TakePlace(new ClearPlace(Node, gap)) || TakePlace(seen))
        {
            if (!_shown && Node.Position == was && Node.Scale == size && _found) Show();
            _found = true;
        }
        else if (_shown || _waited >= WaitSeconds)
        {
            Node.Destroy();
        }
        else
        {
            _found = false;
        }
    }

    private bool TakePlace(ClearPlace clear)
    {
        float scale = Node.Parent!.WorldScale.Y;
        var rest = Node.Position + new Vector2(0, (Rest - Node.AnchoredPosition.Y) * scale);
        var line = new Rect(rest.X, clear.Screen.Y, 0, clear.Screen.Height);
        var size = Node.Scale;
        foreach (float form in Forms)
        {
            Node.Scaled(form);
            var shape = ClearPlace.ShapeOf(Node).ToArray();
            if (clear.Nearest(shape, rest, form == 1 ? line : clear.Screen, Step * scale) is not { } at) continue;
            Node.Position = at;
            return true;
        }
        Node.Scale = size;
        return false;
    }

    private void Show()
    {
        _shown = true;
        Tween.Sequence(Node)
            .Append(_fade.TweenAlpha(1, FadeSeconds))
            .Wait(HoldSeconds)
            .Append(_fade.TweenAlpha(0, FadeSeconds))
            .Then(Node.Destroy)
            .InRealTime();
    }
}
