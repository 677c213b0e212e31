namespace Brovani.Table;

/// <summary>The word that praises a booking: it pops up, floats a moment and fades.</summary>
public sealed class UIEvaluate : Component
{
    private const string Nice = "nice", Amazing = "amazing", Excellent = "excellent", Legendary = "legendary";

    private static readonly (string Clip, Tone Tone, float Size)[] Grades =
        [(Nice, Tone.Green, 70), (Amazing, Tone.Blue, 72), (Excellent, Tone.Violet, 72), (Legendary, Tone.Gold, 72)];

    private Skeleton _skeleton = null!;
    private Action? _callback;

    /// <summary>The clip of a grade from 1 to 4; other grades have none.</summary>
    public static string? ClipOf(int grade) => Grades.ElementAtOrDefault(grade - 1).Clip;

    public void PlayNice(Action? callback) => PlayBase(Nice, callback);

    public void PlayAmazing(Action? callback) => PlayBase(Amazing, callback);

    public void PlayExcellent(Action? callback) => PlayBase(Excellent, callback);

    public void PlayLegendary(Action? callback) => PlayBase(Legendary, callback);

    public void PlayBase(string animationName, Action? callback = null)
    {
        _callback = callback;
        _skeleton.Set(animationName);
    }

    protected override void OnDisable()
    {
        _callback = null;
        _skeleton.Clear();
        _skeleton.ShowSetupPose();
    }

    protected override Node Layout()
    {
        var words = Array.ConvertAll(Grades, grade => Group(
            new Image(Surfaces.Glow(Color.White)).Size(grade.Clip.Length * 56 + 160, 210),
            Headline($"{grade.Clip.ToUpperInvariant()}!", grade.Size, grade.Tone).Tinted(Color.Lerp(grade.Tone.Top, Color.White, .25f)))
            .Inactive());

        _skeleton = new Skeleton(Grades.Zip(words, (grade, word) => new Animation(grade.Clip)
            .Show(word, 0, 1.2)
            .Scale(word, (0, .2), (.28, 1, Ease.OutBack))
            .Turn(word, (0, -14), (.3, 4, Ease.OutBack))
            .MoveY(word, (0, -20), (.3, 24, Ease.OutCubic), (1.2, 64))
            .Fade(word, (.9, 1), (1.2, 0))));
        _skeleton.Completed += OnComplete;
        return Group(words).With(_skeleton);
    }

    private void OnComplete(string clip)
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
