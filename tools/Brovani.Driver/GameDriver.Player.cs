using System.Text;

namespace Brovani.Driver;

// The player's eyes and hands. Everything goes through the input path that the window uses.
public sealed partial class GameDriver
{
    /// <summary>How long a player waits for a target to arrive and come to rest.</summary>
    private const float Patience = 10;
    private const float RestingUnitsPerFrame = 4;
    private const int DragFrames = 12;

    /// <summary>Every text on screen, without its markup.</summary>
    public List<string> Texts => [.. Sight.VisibleNodes().Select(Sight.TextOf).OfType<string>()];

    /// <summary>Whether a node name, a component's class name or a whole text (<c>*</c> is a wildcard) is on screen.</summary>
    public bool Sees(string nameOrText) => Matching(nameOrText).Any(Sight.IsVisible);

    public bool Sees<T>() where T : Component => All<T>().Count > 0;

    /// <summary>The components of this class that are on screen, in tree order.</summary>
    public List<T> All<T>() where T : Component =>
        Scene.Current.Root.GetComponentsInChildren<T>().FindAll(component => Sight.IsVisible(component.Node));

    /// <summary>Plays frames until this is on screen.</summary>
    public Node Until(string nameOrText, float seconds = 30) => TryUntil(() => Sees(nameOrText), seconds)
        ? Matching(nameOrText).First(Sight.IsVisible)
        : throw Failure($"Waited {seconds} s in vain for \"{nameOrText}\".");

    public T Until<T>(float seconds = 30) where T : Component
    {
        Until(Sees<T>, seconds, typeof(T).Name);
        return All<T>()[0];
    }

    public void UntilGone(string nameOrText, float seconds = 30) => Until(() => !Sees(nameOrText), seconds, $"\"{nameOrText}\" to go");

    public void UntilGone<T>(float seconds = 30) where T : Component => UntilGone(typeof(T).Name, seconds);

    /// <summary>Whether a tap would be answered right now.</summary>
    public bool CanTap(string nameOrText) => Matching(nameOrText).Any(CanTap);

    public bool CanTap(SceneObject target) => Sight.TapPoint(target.Node) is not null;

    /// <summary>Taps the first match within reach, waiting for one. To stay covered, disabled or off screen is an error.</summary>
    public void Tap(string nameOrText) => Tap(() => Matching(nameOrText), $"\"{nameOrText}\"");

    public void Tap(SceneObject target) => Tap(() => [target.Node], target.Node.ToString());

    public void Tap<T>(Func<T, bool>? which = null) where T : Component =>
        Tap(() => Scene.Current.Root.GetComponentsInChildren<T>().Where(which ?? (_ => true)).Select(each => each.Node), typeof(T).Name);

    /// <summary>Taps whatever is at this point, at once.</summary>
    public void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Step();
        Input.PointerUp(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Step();
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }
        Input.PointerUp(to);
        Step();
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public void Type(string text)
    {
        if (Input.TextFocus is null) throw Failure("No text field has the focus.");
        Input.Type(text);
        Step();
    }

    public void Press(EditKey key)
    {
        Input.PressKey(key);
        Step();
    }

    /// <summary>
    /// Presses the back key once the top panel (or a shown modal) would take it, waiting for that. Staying refused is an error.
    /// </summary>
    public void Back()
    {
        if (!TryUntil(() => Input.Modal is { IsShown: true } || UIBackButtonHandler.Refusal is null, Patience))
            throw Failure($"The back key stays refused: {UIBackButtonHandler.Refusal}.");
        PressBack();
    }

    /// <summary>Presses the back key at once, whether or not anything takes it.</summary>
    public void PressBack()
    {
        Input.PressBack();
        Step();
    }

    /// <summary>Draws the screen into a PNG file. Nothing else in the driver draws.</summary>
    public void Shot(string path)
    {
        using var picture = Renderer.Current.Snapshot(Size.Width, Size.Height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Pictures.EncodePng(picture));
        ThrowIfFailed();
    }

    /// <summary>The visible nodes, one a line: name, text, rectangle (left, bottom, size) and whether it takes taps.</summary>
    public string Tree()
    {
        var tree = new StringBuilder();
        foreach (var node in Sight.VisibleNodes())
        {
            for (var above = node.Parent; above is not null; above = above.Parent) tree.Append(' ');
            var area = node.WorldRect;
            tree.Append(node.Name)
                .Append(Sight.TextOf(node) is { } text ? $" \"{text.ReplaceLineEndings(" ")}\"" : "")
                .Append($" [{area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0}]")
                .AppendLine(Sight.TakesTaps(node) ? " tap" : "");
        }
        return tree.ToString();
    }

    private static IEnumerable<Node> Matching(string nameOrText) =>
        Scene.Current.Root.SelfAndDescendants().Where(node => Sight.Matches(node, nameOrText) && node.IsShown);

    private void Tap(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? aim = null;
        bool AimHolds()
        {
            var before = aim;
            aim = candidates().Select(Sight.TapPoint).FirstOrDefault(point => point is not null);
            return (aim - before)?.Length() <= RestingUnitsPerFrame;
        }

        if (TryUntil(AimHolds, Patience)) Tap(aim!.Value);
        else throw Failure($"Cannot tap {what}: {(candidates().LastOrDefault() is { } node ? Sight.Obstacle(node) : "it is not there")}.");
    }

    private DriverException Failure(string message) => new($"{message} On screen: {string.Join(" | ", Texts)}");
}
