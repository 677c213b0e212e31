/*
 * Plays one of four short praise animations and tells the caller once when it ends. Layout turns
 * Grades into one hidden word and one clip per entry, all on a single skeleton. The Play methods
 * store a callback and start a clip by name; when the skeleton reports completion, OnComplete
 * takes the callback and runs it. Disabling drops the callback and resets the pose.
 */
namespace Brovani.Table;

/// <summary>The word that praises a booking: it pops up, floats a moment and fades.</summary>
public sealed class UIEvaluate : Component
{
    private const string Nice = "nice", Amazing = "amazing", Excellent = "excellent", Legendary = "legendary";

    /// <summary>
    /// The order is the grade: ClipOf(1) reads index 0, "nice", while 0 or 5 falls outside and
    /// yields a default tuple, whose Clip is null.
    /// </summary>
    private static readonly (string Clip, Tone Tone)[] Grades =
        [(Nice, Tone.Green), (Amazing, Tone.Blue), (Excellent, Tone.Violet), (Legendary, Tone.Gold)];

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
        // Replaces the callback of a praise still playing, which then is not run.
        _callback = callback;
        _skeleton.Set(animationName);
    }

    protected override void OnDisable()
    {
        // A praise cut short does not report back, because OnComplete finds null here.
        _callback = null;
        _skeleton.Clear();
        _skeleton.ShowSetupPose();
    }

    protected override Node Layout()
    {
        var words = Array.ConvertAll(Grades, grade => Row(0, Headline($"{grade.Clip.ToUpperInvariant()}!", 58, grade.Tone))
            .Padded(new Insets(36, 10)).Backed(Surfaces.Slab(grade.Tone, Surfaces.Round, lip: 8)).Inactive());

        _skeleton = new Skeleton(Grades.Zip(words, (grade, word) => new Animation(grade.Clip)
            .Show(word, 0, 1.2)
            .Scale(word, (0, .2), (.28, 1, Ease.OutBack))
            .Turn(word, (0, -14), (.3, 0, Ease.OutBack))
            .MoveY(word, (0, -20), (.3, 20, Ease.OutCubic), (1.2, 40))
            .Fade(word, (.9, 1), (1.2, 0))));
        _skeleton.Completed += OnComplete;
        return Group(words).With(_skeleton);
    }

    private void OnComplete(string clip)
    {
        // The field is emptied before the call, so a callback that starts another praise keeps the
        // new callback it has just stored.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
