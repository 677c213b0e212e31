namespace Brovani.Home;

/// <summary>Sends a band of light across a play button: after a first wait, and then every few seconds.</summary>
internal sealed class ButtonSweep(float firstWait)
{
    private const float Period = 5;

    private float _waited;
    private bool _hasSwept;

    public UISkeletonPlayer Light { get; } = Effects.Sweep(cornerRadius: 50);

    public void Step()
    {
        _waited += Time.Delta;
        if (_waited < (_hasSwept ? Period : firstWait)) return;
        (_waited, _hasSwept) = (0, true);
        Light.PlayNow("play");
    }

    public void Rewind() => (_waited, _hasSwept) = (0, false);
}
