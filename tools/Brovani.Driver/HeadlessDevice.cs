namespace Brovani.Driver;

/// <summary>The computer of a driven run: its dialogs answer as told, and it remembers what was opened.</summary>
public sealed class HeadlessDevice : Device
{
    /// <summary>What the picture dialog answers; null cancels it.</summary>
    public string? ImageToPick { get; set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Makes the game work as it does in a window, where transfers run on other threads and take real time.</summary>
    public bool PretendsWindow { get; set; }

    public override bool HasWindow => PretendsWindow;

    public override void PickImage(Action<string?> done) => Run.Current.Post(() => done(ImageToPick));

    public override bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
