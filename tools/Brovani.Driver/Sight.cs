using System.IO.Enumeration;

namespace Brovani.Driver;

/// <summary>What a player can see of the scene, and where a finger would reach it.</summary>
public static class Sight
{
    // Fractions of a rectangle, the middle first: a target that is partly covered can still be tapped.
    private static readonly Vector2[] Aims =
    [
        new(.5f, .5f), new(.5f, .2f), new(.5f, .8f), new(.2f, .5f), new(.8f, .5f),
        new(.1f, .1f), new(.9f, .1f), new(.1f, .9f), new(.9f, .9f),
    ];

    /// <summary>The nodes on screen, in tree order: not hidden, faded out or clipped away, though perhaps under a dialog.</summary>
    public static IEnumerable<Node> VisibleNodes() => Scene.Current.Root.SelfAndDescendants().Where(IsVisible);

    public static bool IsVisible(Node node)
    {
        if (!node.IsShown || node.WorldScale.X == 0 || node.WorldScale.Y == 0) return false;
        var area = node.WorldRect.Inflate(0.5f);
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.GetComponent<FadeGroup>() is { Enabled: true, Alpha: <= 0 }) return false;
            bool clips = above.Parent is null || above.GetComponent<Clip>() is { Enabled: true };
            if (clips && !area.Overlaps(above.WorldRect)) return false;
        }
        return true;
    }

    public static string? TextOf(Node node) =>
        node.GetComponent<Label>() is { Enabled: true, Alpha: > 0, PlainText: not "" and var text } ? text : null;

    /// <summary>Whether the node has this name, a component of this class, or this whole text; <c>*</c> is a wildcard.</summary>
    public static bool Matches(Node node, string nameOrText) =>
        node.Name == nameOrText
        || node.Components.Any(component => component.GetType().Name == nameOrText)
        || (TextOf(node) is { } text
            && FileSystemName.MatchesSimpleExpression(nameOrText.Replace("?", @"\?"), text.ReplaceLineEndings(" ")));

    /// <summary>A point at which a tap would be answered by this node, by a control around it or by one inside it.</summary>
    public static Vector2? TapPoint(Node node)
    {
        if (!node.IsShown || !(InputIsOn || (Input.Overlay is { } tools && node.IsUnder(tools)))) return null;
        var area = node.WorldRect;
        foreach (var aim in Aims)
        {
            var point = area.Min + area.Size * aim;
            if (Responder(point) is { } responder && AreKin(node, responder) && IsInteractable(responder)) return point;
        }
        return null;
    }

    public static bool TakesTaps(Node node) => Responds(node) && TapPoint(node) is { } point && Responder(point) == node;

    /// <summary>Why <see cref="TapPoint"/> finds nothing.</summary>
    public static string Obstacle(Node node)
    {
        var middle = node.WorldRect.Center;
        if (!node.IsShown) return "it is not shown";
        if (!Scene.Current.Root.Rect.Contains(middle)) return "it is off the screen";
        if (!InputIsOn) return "input is switched off";
        if (Responder(middle) is { } responder && AreKin(node, responder))
            return IsInteractable(responder) ? "it is moving" : "it is disabled";
        return Input.HitTest(middle) is { } hit && !AreKin(node, hit) ? $"the tap would land on {hit}" : "nothing there answers a tap";
    }

    private static bool InputIsOn => Input.Enabled || Input.Modal is { IsShown: true };

    private static bool AreKin(Node one, Node other) => one.IsUnder(other) || other.IsUnder(one);

    private static bool IsInteractable(Node node) => node.GetComponent<Control>()?.IsInteractable != false;

    private static bool Responds(Node node) =>
        node.Components.Any(each => each.IsActiveAndEnabled && each is IClickHandler or IPressHandler);

    private static Node? Responder(Vector2 point)
    {
        var node = Input.HitTest(point);
        while (node is not null && !Responds(node)) node = node.Parent;
        return node;
    }
}
