namespace Brovani.Driver;

/// <summary>The computer of a driven run: its dialogs answer as told, and it remembers what was opened.</summary>
public sealed class HeadlessDevice : Device
{
    /// <summary>What the picture dialog answers; null cancels it.</summary>
    public string? ImageToPick { get; set; }

    /// <summary>Why the picture dialog cannot be shown; null lets it show.</summary>
    public string? ImageDialogMissing { get; set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Makes the game work as it does in a window, where transfers run on other threads and take real time.</summary>
    public bool PretendsWindow { get; set; }

    public override bool HasWindow => PretendsWindow;

    public override void PickImage(Action<string?> done, Action<string> failed) => Run.Current.Post(() =>
    {
        if (ImageDialogMissing is { } reason) failed(reason);
        else done(ImageToPick);
    });

    public override bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
