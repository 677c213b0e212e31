namespace Brovani.Engine;

/// <summary>
/// A named clip of a <see cref="Skeleton"/>, whose bones and slots are ordinary nodes and graphics. The layout is the
/// setup pose: moves and turns add to it, scales multiply it, and the rest replaces it. A clip lasts to its last key or event.
/// </summary>
public sealed class Animation(string name)
{
    public string Name => name;

    public float Length { get; private set; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string? Name, Action? Call)> Cues { get; } = [];

    public Animation Move(Node bone, params Key[] keys) =>
        Add(() => new Vector4(bone.AnchoredPosition, 0, 0), value => bone.AnchoredPosition = value.AsVector2(), Mix.Add, keys);

    public Animation MoveX(Node bone, params Key[] keys) => Slide(bone, 0, keys);

    public Animation MoveY(Node bone, params Key[] keys) => Slide(bone, 1, keys);

    public Animation Scale(Node bone, params Key[] keys) =>
        Add(() => new Vector4(bone.Scale, 0, 0), value => bone.Scale = value.AsVector2(), Mix.Multiply, keys);

    public Animation Turn(Node bone, params Key[] keys) => Add(() => bone.Rotation, value => bone.Rotation = value, Mix.Add, keys);

    /// <summary>Fades the node together with its children.</summary>
    public Animation Fade(Node slot, params Key[] keys)
    {
        var group = slot.GetComponent<FadeGroup>() ?? slot.AddComponent<FadeGroup>();
        return Add(() => group.Alpha, value => group.Alpha = value, Mix.Replace, keys);
    }

    public Animation Tint(Graphic slot, params (double Time, Color Color)[] keys) => Add(
        () => Channels(slot.Color),
        value => slot.Color = new Color(value.X, value.Y, value.Z, value.W),
        Mix.Replace,
        [.. keys.Select(key => new Key((float)key.Time, Channels(key.Color), Ease.Linear))]);

    /// <summary>Keeps the node active between the two times, and inactive outside them.</summary>
    public Animation Show(Node slot, double from = 0, double? until = null) => Switch(slot, 1, from, until);

    public Animation Hide(Node slot, double from = 0, double? until = null) => Switch(slot, 0, from, until);

    /// <summary>Animates any other number; the first key is its setup value.</summary>
    public Animation Drive(Action<float> set, params Key[] keys) => Add(() => keys[0].Value.X, set, Mix.Replace, keys);

    /// <summary>Raises a named event for the skeleton's listeners.</summary>
    public Animation Event(string eventName, double time) => Cue(time, eventName, null);

    /// <summary>Runs something that belongs to the animation itself, such as a burst of particles.</summary>
    public Animation Call(double time, Action call) => Cue(time, null, call);

    /// <summary>Holds the last pose until this time, which in a loop is a pause.</summary>
    public Animation Lasting(double seconds)
    {
        Length = Math.Max(Length, (float)seconds);
        return this;
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private Animation Cue(double time, string? eventName, Action? call)
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= (float)time) + 1, ((float)time, eventName, call));
        return Lasting(time);
    }

    private Animation Slide(Node bone, int axis, Key[] keys) => Add(
        () => bone.AnchoredPosition[axis], value => bone.AnchoredPosition = bone.AnchoredPosition.WithElement(axis, value), Mix.Add, keys);

    private Animation Switch(Node slot, int state, double from, double? until)
    {
        Key[] keys = [(0, 1 - state), (from, state, Ease.Hold), (until ?? from, until is null ? state : 1 - state, Ease.Hold)];
        return Add(() => slot.ActiveSelf ? 1f : 0f, value => slot.SetActive(value > 0), Mix.Replace, keys);
    }

    private Animation Add(Func<float> get, Action<float> set, Mix mix, Key[] keys) =>
        Add(() => new Vector4(get()), value => set(value.X), mix, keys);

    private Animation Add(Func<Vector4> get, Action<Vector4> set, Mix mix, Key[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"A track of \"{name}\" needs keys, in order of time.");
        Tracks.Add(new Track(get, set, mix, keys));
        return Lasting(keys[^1].Time);
    }
}
