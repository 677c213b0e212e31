namespace Brovani.Services;

/// <summary>The two advertisements that cover the game.</summary>
public enum AdKind { Video, Interstitial }

/// <summary>What a desktop shows in place of an advertisement: tumbling dice and a playing tip, for three seconds.</summary>
/// <param name="number">How many cards came before; it picks the tip.</param>
public sealed partial class AdCard(AdKind kind, int number) : NativeCard
{
    public const int Seconds = 3;

    private float _elapsed;
    private int _secondsLeft = Seconds;

    public AdKind Kind => kind;

    private bool IsVideo => kind == AdKind.Video;

    protected override void Dismiss() => Leave(IsVideo ? NativeMessage.VideoSkipped : NativeMessage.InterstitialClosed);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsLeaving)
            return;

        _elapsed += Time.RealDelta;
        _bar.FillAmount = _elapsed / Seconds;
        if (_elapsed >= Seconds)
            Leave(IsVideo ? NativeMessage.VideoClosed : NativeMessage.InterstitialClosed);
        else if (Seconds - (int)_elapsed < _secondsLeft)
            _countdown.Text = CountdownText(--_secondsLeft);
    }
}
