namespace Brovani.SideGames;

/// <summary>The cups at the end of a lane, which tumble when the ball hits them.</summary>
public sealed class BowlingCup(int count) : Component
{
    /// <summary>How far the back row stands from the lane's end, and one row from the next.</summary>
    public const float BackRowDepth = 64, RowPitch = 42;

    private const float Pitch = 43, FlySeconds = .55f, RowDelay = .04f;

    /// <summary>For each number of cups that a lane can have, its rows from the back to the front.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> Groups = new Dictionary<int, int[]>
    {
        [3] = [2, 1],
        [5] = [3, 2],
        [6] = [3, 2, 1],
        [7] = [4, 3],
        [9] = [4, 3, 2],
        [10] = [4, 3, 2, 1],
    };

    private readonly List<(Image Cup, int Row)> _cups = [];
    private Action? _callback;

    public int RowCount => Groups[count].Length;

    public void SetCallback(Action callback) => _callback = callback;

    public void Play()
    {
        var tumble = Tween.Sequence(this);
        foreach (var (cup, row) in _cups)
        {
            float start = (RowCount - 1 - row) * RowDelay;
            var rest = cup.Node.AnchoredPosition;
            var flight = new Vector2(rest.X * .9f + Rng.Range(-40f, 40f), Rng.Range(60f, 150f));
            tumble.Insert(start, cup.TweenAnchored(rest + flight, FlySeconds).Eased(Ease.OutCubic))
                .Insert(start, cup.TweenRotation(MathF.CopySign(Rng.Range(160f, 420f), -flight.X), FlySeconds))
                .Insert(start + FlySeconds / 2, cup.TweenAlpha(0, FlySeconds / 2));
        }

        tumble.Then(CompleteCallback);
    }

    public void CompleteCallback()
    {
        var callback = _callback;
        Node.SetActive(false);
        callback?.Invoke();
    }

    protected override Node Layout()
    {
        foreach (var (row, length) in Groups[count].Index())
        {
            for (int place = 0; place < length; place++)
            {
                var cup = new Image(Sprite.Art("bowling/cup")).Size(51, 68);
                _cups.Add((cup.At((place - (length - 1) / 2f) * Pitch, -BackRowDepth - row * RowPitch), row));
            }
        }

        return Group(_cups.Select(entry => entry.Cup));
    }

    protected override void OnDisable()
    {
        _callback = null;
        this.KillTweens();
    }
}
