/*
 * OnUpdate gathers frame time and moves one sprite on once 1 / FrameRate has passed; Play rewinds
 * to the first sprite, while Stop leaves the current one showing.
 */
namespace Brovani.Widgets;

/// <summary>Flips the image on its node through a list of sprites, never more than one in a frame.</summary>
public sealed class UIImageFrameAnimation(IReadOnlyList<Sprite> frames) : Component
{
    private int _currentFrame;
    private float _timer;
    private bool _playing;

    public float FrameRate { get; init; } = 10;

    public bool Loop { get; init; } = true;

    public void Play()
    {
        (_playing, _timer) = (frames.Count > 0, 0);
        Show(0);
    }

    public void Stop() => _playing = false;

    protected override void OnCreate() => Show(0);

    protected override void OnUpdate()
    {
        if (!_playing) return;
        _timer += Time.Delta;
        if (_timer < 1 / FrameRate) return;
        // Subtracting carries the surplus over: at rate 10, a timer of .13 keeps .03.
        _timer -= 1 / FrameRate;
        if (Loop || _currentFrame + 1 < frames.Count) Show((_currentFrame + 1) % frames.Count);
        else Stop();
    }

    private void Show(int frame)
    {
        _currentFrame = frame;
        // An empty list fails this test, so the image stays untouched.
        if (frame < frames.Count) GetComponent<Image>()?.Sprite = frames[frame];
    }
}
