namespace Brovani.Driver;

/// <summary>
/// Finds, in the scene as it is drawn now, the faults of what is laid over a screen:
/// <list type="bullet">
/// <item>an overlay (a node marked <see cref="LaidOver"/>) that crosses a word or a small picture of what lies under it: what
/// is painted before it and not hidden by a veil (<see cref="Veils"/>): a dialog's dim, or a guide's shade outside its
/// openings, of <see cref="Hiding"/> alpha or more; bar what its <see cref="PlaceRule"/> lets it lie on;</item>
/// <item>the tail of a speech bubble in sight in an overlay whose tip is not near what it points at as painted, as its
/// <see cref="PlaceRule.TailAt"/> declares (<see cref="Tails"/>), or that points at nothing; bar one that points into its own
/// overlay;</item>
/// <item>two moments (a pop-up, an <see cref="IMomentOverlay"/> such as the box hint, an advertisement's card) that can both
/// be read, that is each has a word of <see cref="Readable"/> alpha or more that no such veil hides;</item>
/// <item>a screen (not a dialog over a dim) whose tallest band of nothing but its backdrop is more than <see cref="MostEmpty"/>
/// of its height.</item>
/// </list>
/// Order is paint order, raised subtrees included, so that a finger raised over its panel lies over the panel's words. A veil
/// counts here by its alpha as painted: a dim that is still fading in leaves the words under it readable, and so crossed.
/// </summary>
public static class OverlapCheck
{
    /// <summary>
    /// A word fainter than this is on its way in or out, and cannot be read against what is behind it; at this alpha and above,
    /// the lettering's edge and shadow already stand out.
    /// </summary>
    public const float Readable = .3f;

    /// <summary>A veil at this alpha or more takes what is under it out of sight.</summary>
    public const float Hiding = Veils.Hiding;

    /// <summary>The most of a screen's height that a band with nothing but the backdrop may take.</summary>
    public const float MostEmpty = .25f;

    // Areas that share less than this, in screen pixels, only touch at an anti-aliased edge.
    private const float Touch = 1;

    /// <summary>What is wrong with the scene now, one line each, such as <c>the Toast "Win 3 games" crosses the label "0/9"</c>.</summary>
    public static List<string> Faults()
    {
        var look = new SceneLook(Scene.Current.Root);
        var faults = new List<string>();
        Crossings(look, faults);
        TailsAway(look, faults);
        MomentsAtOnce(look, faults);
        EmptyBand(look, faults);
        return faults;
    }

    /// <summary>
    /// Checks every frame that <paramref name="game"/> plays until disposed, and adds each fault the first time it is seen, with
    /// the time into the watch at which it was.
    /// </summary>
    public static IDisposable Watch(GameDriver game, List<string> into)
    {
        var seen = new HashSet<string>();
        int frames = 0;
        void Look()
        {
            frames++;
            foreach (string fault in Faults())
            {
                if (seen.Add(fault)) into.Add($"at {frames * GameDriver.FrameSeconds:0.00} s: {fault}");
            }
        }
        game.FrameEnded += Look;
        return new Unwatch(() => game.FrameEnded -= Look);
    }

    private sealed class Unwatch(Action stop) : IDisposable
    {
        public void Dispose() => stop();
    }

    private static void Crossings(SceneLook look, List<string> faults)
    {
        foreach (var overlay in look.Overlays)
        {
            var parts = look.Things.Where(thing => thing.Part.Node.IsUnder(overlay)).ToList();
            if (parts.Count == 0) continue;
            int first = parts.Min(look.RankOf);
            if (parts.TrueForAll(part => look.Veils.Hides(part))) continue;
            // What it may lie on, as its placement declares: what it points at and what that stands on, bar their words, and
            // its ground.
            var rule = overlay.GetComponent<LaidOver>()?.Rule;
            var target = rule?.Target?.Invoke() ?? overlay.GetComponent<RectFollower>()?.Target;
            // Measured as the placer measures it, every part whole, where it lies wholly over a word or clear of it.
            var shape = new Lazy<Rect[]>(() => [.. ClearPlace.ShapeOf(overlay).Select(part => ClearPlace.Offset(part, overlay.Position))]);
            // A slab and its face, or the parts of one icon, are one thing to the player: each is named once.
            var reported = new HashSet<string>();
            foreach (var under in look.Things)
            {
                if (look.RankOf(under) >= first || under.Part.Node.IsUnder(overlay)) continue;
                if (rule?.Ground is { } ground && Above(under.Part.Node).Any(ground)) continue;
                if (!under.IsWord && target is not null && (under.Part.Node.IsUnder(target) || target.IsUnder(under.Part.Node))) continue;
                if (look.Veils.Hides(under, overlay))
                {
                    // A word that a guide's shade or a dialog's dim leaves legible is lain on wholly or not at all; a hand, which
                    // hides what it lies on, keeps off it.
                    if (under.IsWord && !look.Veils.Hides(under.Part.Node, under.Area, overlay, wholly: true)
                        && Cuts(look, shape.Value, under, overlay, wholly: rule?.Target is null))
                        Report($"the {SceneLook.NameOf(overlay)}{Words(parts.Find(each => each.IsWord))} {(rule?.Target is null ? "cuts" : "lies on")} {Describe(under)}");
                    continue;
                }
                // Of a picture that reaches into a guide's opening, such as the card's bonus bar, only the part left in sight counts; a
                // word counts whole, since one cut in two cannot be read.
                if (parts.Find(part => Meet(part.Area, under.Area)
                    && (under.IsWord || !look.Veils.Hides(under.Part.Node, SceneThings.Cut(part.Area, under.Area), overlay))) is not { Part: not null } part)
                    continue;
                Report($"the {SceneLook.NameOf(overlay)}{Words(part.IsWord ? part : parts.Find(each => each.IsWord))} crosses {Describe(under)}");
            }

            void Report(string fault)
            {
                if (reported.Add(fault)) faults.Add(fault);
            }
        }
    }

    // Whether the shape comes over part of the word that is in sight, and, where it may lie wholly over it, with no part of it
    // wholly over the word. Where it meets the word only behind a dialog's own face, painted over the word, it does not cut what
    // is read.
    private static bool Cuts(SceneLook look, Rect[] shape, SceneThings.Thing word, Node overlay, bool wholly)
    {
        bool meets = false;
        foreach (var part in shape)
        {
            if (wholly && part.X <= word.Area.X && part.Right >= word.Area.Right && part.Y <= word.Area.Y && part.Top >= word.Area.Top) return false;
            var met = SceneThings.Cut(part.Inflate(-Touch), word.Area);
            meets |= met is { Width: > 0, Height: > 0 } && !look.Faced(word.Part.Node, met, overlay);
        }
        return meets;
    }

    private static void TailsAway(SceneLook look, List<string> faults)
    {
        foreach (var overlay in look.Overlays)
        {
            var tails = Tails.Of(overlay).FindAll(tail => !look.Veils.Hides(tail.Bubble.Node, tail.Bubble.Node.WorldRect));
            if (tails.Count == 0) continue;
            var subject = overlay.GetComponent<LaidOver>()?.Rule?.TailAt?.Invoke();
            if (Tails.PointWithin(overlay, subject)) continue;
            var painted = subject is { IsShown: true } ? Tails.Painted(subject) : [];
            string words = Words(look.Things.Find(thing => thing.IsWord && thing.Part.Node.IsUnder(overlay)));
            foreach (var tail in tails.Where(tail => !Tails.Meets(tail, painted)).Take(1))
            {
                faults.Add($"the tail of the {SceneLook.NameOf(overlay)}{words} points "
                    + (painted.Count == 0 ? "at nothing" : $"away from {Subject(subject!)}"));
            }
        }
    }

    private static string Subject(Node node) =>
        node.GetComponent<Label>() is { HasText: true } label ? $"the label \"{Text(label)}\"" : $"the picture {SceneLook.PictureName(node)}";

    private static IEnumerable<Node> Above(Node node)
    {
        for (var above = node; above is not null; above = above.Parent) yield return above;
    }

    private static void MomentsAtOnce(SceneLook look, List<string> faults)
    {
        var readable = new Dictionary<Node, SceneThings.Thing>();
        foreach (var thing in look.Things)
        {
            if (!thing.IsWord || thing.Alpha < Readable || look.Veils.Hides(thing)) continue;
            if (look.MomentOf(thing.Part.Node) is { } moment) readable.TryAdd(moment, thing);
        }
        var shown = readable.ToList();
        for (int i = 1; i < shown.Count; i++)
        {
            faults.Add($"the {SceneLook.NameOf(shown[0].Key)}{Words(shown[0].Value)} and the {SceneLook.NameOf(shown[i].Key)}"
                + $"{Words(shown[i].Value)} can be read at once");
        }
    }

    private static void EmptyBand(SceneLook look, List<string> faults)
    {
        if (!look.IsScreen) return;
        var screen = look.Screen;
        var filled = look.Content.OrderBy(thing => thing.Area.Y).ToList();
        float reached = screen.Y, widest = 0;
        (SceneThings.Thing? Below, SceneThings.Thing? Above) edges = default;
        SceneThings.Thing? last = null;
        foreach (var thing in filled.Append(new SceneThings.Thing(null!, screen with { Y = screen.Top, Height = 0 }, 1)))
        {
            if (thing.Area.Y - reached > widest)
                (widest, edges) = (thing.Area.Y - reached, (last, thing.Part is null ? null : thing));
            if (thing.Area.Top > reached) (reached, last) = (thing.Area.Top, thing);
        }
        if (widest <= MostEmpty * screen.Height) return;
        string above = edges.Above is { } top ? Describe(top) : "the top edge", below = edges.Below is { } bottom ? Describe(bottom) : "the bottom edge";
        faults.Add($"{widest / screen.Height * 100:0}% of the height shows nothing but the backdrop, between {above} and {below}");
    }

    private static bool Meet(Rect one, Rect other) => SceneThings.Cut(one, other) is { Width: > Touch, Height: > Touch };

    private static string Describe(SceneThings.Thing thing) =>
        thing.Part is Label label ? $"the label \"{Text(label)}\"" : $"the picture {SceneLook.PictureName(thing.Part.Node)}";

    private static string Words(SceneThings.Thing thing) => thing.Part is Label label ? $" \"{Text(label)}\"" : "";

    private static string Text(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();
}
