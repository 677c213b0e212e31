namespace Brovani.Table;

/// <summary>The stages of a spin.</summary>
public enum AvatarReelState { Idle, InProcess, Deceleration, Ending, End }

/// <summary>Spins faces through a window, and slows down onto the real opponent.</summary>
/// <param name="items">Strips of three faces: the next item's, its own and the one before. The moving one covers the rest.</param>
/// <param name="realAvatar">The picture to stop on.</param>
public sealed class UIAvatarReel(IReadOnlyList<Node> items, Node realAvatar) : Component
{
    private const float RealAvatarGap = 5, RealAvatarRest = -4;

    private int _currentIndex, _stopIndex;
    private float _speed;
    private Action? _onStop;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 2400;

    public float Deceleration { get; init; } = 3000;

    /// <summary>The speed at which the last face rolls in.</summary>
    public float DecelerationLimit { get; init; } = 800;

    public AvatarReelState State { get; private set; }

    private float Step => items[0].Height / 3;

    public void Setup()
    {
        (State, _speed) = (AvatarReelState.Idle, Speed);
        realAvatar.At(0, Step + RealAvatarGap);
        foreach (var item in items) item.At(0, Step).SetActive(true);
        Lead(0, y: 0);
    }

    public void ActiveMe()
    {
        Setup();
        State = AvatarReelState.InProcess;
    }

    public void StopMe(Action? onStop) => (_onStop, State) = (onStop, AvatarReelState.Deceleration);

    /// <summary>Chooses the item to stop on.</summary>
    public void DecelerationReachLimit() => _stopIndex = (_currentIndex + 1) % items.Count;

    /// <summary>Stops dead, with every strip hidden.</summary>
    public void Halt()
    {
        (State, _speed) = (AvatarReelState.End, 0);
        foreach (var item in items) item.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (State is AvatarReelState.Idle or AvatarReelState.End) return;
        if (State == AvatarReelState.Deceleration) _speed = Math.Max(_speed - Deceleration * Time.Delta, DecelerationLimit);
        Scroll();
        if (State == AvatarReelState.Ending)
        {
            PlaceRealAvatar();
        }
        else if (State == AvatarReelState.Deceleration && _speed <= DecelerationLimit)
        {
            DecelerationReachLimit();
            State = AvatarReelState.Ending;
        }
    }

    private void Scroll()
    {
        var moving = items[_currentIndex];
        float y = moving.AnchoredPosition.Y - _speed * Time.Delta;
        moving.At(0, y);
        if (y > -Step || (State == AvatarReelState.Ending && _currentIndex == _stopIndex)) return;
        moving.At(0, Step);
        Lead((_currentIndex + 1) % items.Count, y + Step);
    }

    private void Lead(int index, float y) => items[_currentIndex = index].At(0, y).MoveToFront();

    private void PlaceRealAvatar()
    {
        float y = items[_stopIndex].AnchoredPosition.Y + Step + RealAvatarGap;
        realAvatar.At(0, y > 0 ? y : RealAvatarRest);
        if (y > 0) return;
        Halt();
        _onStop?.Invoke();
    }
}
