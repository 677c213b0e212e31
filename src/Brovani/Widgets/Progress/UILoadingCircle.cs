/*
 * Moves a ramp of alphas round the dots, one place per step of accumulated frame time, from Play
 * until Stop.
 */
namespace Brovani.Widgets;

/// <summary>A spinner: a bright head runs round a circle of dots, ahead of a fading tail.</summary>
public sealed class UILoadingCircle(IReadOnlyList<Image> members) : Component
{
    private float _currentTime;
    private int _tail;
    private bool _playing;

    public (float Min, float Max) AlphaRange { get; init; } = (.2f, 1);

    public float LapDuration { get; init; } = .8f;

    public void Play()
    {
        Node.SetActive(true);
        if (_playing) return;
        (_playing, _currentTime) = (true, 0);
        ShowTail(0);
    }

    public void Stop()
    {
        _playing = false;
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_playing) return;
        _currentTime += Time.Delta;
        // Eight dots and a lap of .8 give .1 seconds a step; a long frame still moves the tail
        // only one dot.
        if (_currentTime < LapDuration / members.Count) return;
        _currentTime = 0;
        ShowTail((_tail + 1) % members.Count);
    }

    private void ShowTail(int tail)
    {
        _tail = tail;
        // With five dots and tail 3, dots 3, 4, 0, 1, 2 get .2, .4, .6, .8, 1. Math.Max avoids 0 /
        // 0 for a single dot.
        for (int i = 0; i < members.Count; i++)
            members[(tail + i) % members.Count].Alpha = float.Lerp(AlphaRange.Min, AlphaRange.Max, i / Math.Max(members.Count - 1f, 1));
    }
}
