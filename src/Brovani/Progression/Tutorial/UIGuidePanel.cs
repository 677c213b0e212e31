namespace Brovani.Progression;

/// <summary>What the guide says first.</summary>
public sealed class UIGuidePanelData : UIPanelData
{
    public string ChatText { get; init; } = "";

    /// <summary>Lets taps through while the bubble changes its text.</summary>
    public bool IgnoreBlockRaycast { get; init; }

    /// <summary>Runs once, when the panel has gone.</summary>
    public Action? OnCloseCallBack { get; init; }

    /// <summary>What it speaks of on the screen, by which it rests.</summary>
    public Node? About { get; init; }
}

/// <summary>The mascot and its speech bubble, through which every guide speaks. It takes no taps.</summary>
public sealed partial class UIGuidePanel : UIPanel<UIGuidePanelData>, IGuidePanel
{
    private const float Gap = 16;

    private GuidePositionType _positionType = GuidePositionType.Base;
    private float _height = BaseY;
    private Action? _onClose;
    private PlaceRule? _rule;
    private Vector2 _from;
    private Node? _about;
    private Align _tail = Align.Left;

    // How long after a step of the tutorial has changed its text it looks whether what the step changes under it has come
    // under it: the dice land and the card shows their values within this.
    private const double StepSettles = 3;

    // The shape of the form that it stands in, as it stands once it has come in, where it found a clear place; the version
    // of the screen at which it last looked whether that place is still clear, and until when it looks.
    private Rect[]? _rest;
    private long _looked = -1;
    private double _lookUntil = double.MinValue;
    private bool _moving;

    /// <summary>Open and not on its way out, so that a new text only has to be switched in.</summary>
    public bool IsEffective { get; private set; }

    /// <summary>Sends the guide away, if it is there.</summary>
    public static void Dismiss()
    {
        // One that still waits for its turn is withdrawn, so that it does not come after its step.
        PanelHub.Withdraw<UIGuidePanel>();
        PanelHub.Hide(PanelHub.GetPanel<UIGuidePanel>());
    }

    /// <summary>Runs <paramref name="onClose"/> too when the panel has gone, so that whoever spoke through it hears the end.</summary>
    public void AlsoOnClose(Action? onClose) => _onClose += onClose;

    // An open bubble only switches its text, and moves only where the new text would cover something that it must not. A
    // step of the tutorial changes the screen under it, as the card's shade opens over another row: there it finds its place
    // again wherever, grown back, it covers anything in sight, such as the dice that came in under it.
    public void SwitchChat(string text, bool screenChanged = false) => _tween.SwitchContent(() =>
    {
        Container.SetChat(text);
        Content.Scene.FlushLayout();
        var shape = screenChanged ? Shape(new Form(_helper.ActiveSelf, Container.Node.Width, Container.ChatText.FontSize), _tail) : [.. ClearPlace.ShapeOf(Content)];
        if (Rule.Waiting || Rule.Clear(gap: 0).Covers(shape, Content.Position)) Content.At(0, Place(_height));
        else if (_rest is not null) _rest = shape;
        if (screenChanged) _lookUntil = Time.Now + StepSettles;
    }, Data.IgnoreBlockRaycast);

    // What a step of the tutorial changes under it may come after its text, as the values that the card shows once the dice
    // have landed: where what it stands on at rest then comes under it, a word that it would cut in two among them, it finds
    // its place again.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Time.Now > _lookUntil || !IsEffective || _moving || _rest is null || !Content.IsShown) return;
        long version = Content.Scene.BusyVersion;
        if (version == _looked) return;
        _looked = version;
        if (Rule.Clear(gap: 0).Covers(_rest, Content.Position)) Content.At(0, Place(_height));
        _looked = Content.Scene.BusyVersion;
    }

    /// <summary>Rests by <paramref name="about"/>, as near it as it is clear, where it speaks of something on the screen.</summary>
    public void SpeakOf(Node? about)
    {
        if (about == _about) return;
        _about = about;
        Content.At(0, Place(_height));
    }

    public void MoveContent(GuidePositionType position, float duration)
    {
        Content.KillTweens(complete: position == _positionType);
        _moving = false;
        if (position == _positionType) return;
        _positionType = position;
        if (HeightOf(position) is not { } height) return;
        _height = height;
        float y = Place(height);
        if (duration > 0)
        {
            _moving = true;
            Content.TweenAnchoredY(y, duration).Eased(Ease.InOutSine).Then(() => _moving = false);
        }
        else Content.At(0, y);
    }

    // As near its height as it can, where it covers nothing of the screen: with the mascot's plate, or the bubble alone, or
    // the bubble alone and narrower, in its words' size or smaller ones; else, in the last of these, wherever it covers
    // nothing; and where even that fails, it waits unseen until the screen under it leaves it room. With the mascot the tail
    // points at the mascot; alone, at what it speaks of, from above or below, and where that is not in reach the bubble has no
    // tail.
    private PlaceRule Rule => _rule ??= new PlaceRule
    {
        Node = Content,
        Forms = [.. Forms.SelectMany(form => (form.WithPlate ? [Align.Left] : new[] { Align.Bottom, Align.Top, Align.Center })
            .Select(tail => new PlaceForm(() => Take(form, tail), () => _from, PlaceForm.Column, () => Shape(form, tail))
            {
                Tails = () => ComeIn(form, tail, () => Tails.Of(Content, asPlaced: true)),
            }))],
        Otherwise = NoRoom.StandAside,
        Gap = Gap,
        TailAt = () => _helper.ActiveSelf ? _mascot : _about,
        Moved = found => Wait(!found),
    };

    private float Place(float height)
    {
        float was = Content.AnchoredPosition.Y;
        Content.At(0, height);
        _from = Content.Position;
        // By what it speaks of: the nearest clear height to it on the line, above or below it.
        if (_about is { IsAlive: true, IsShown: true } about) _from = _from with { Y = about.WorldRect.Center.Y };
        var found = (KeepsOffShadedWords ? Placer.Find(Rule, Rule.Clear(offShadedWords: true)) : null) ?? Placer.Find(Rule);
        if (found is not { } place)
        {
            Wait(true);
            Take(Forms[0], Align.Left);
            Content.At(0, was);
            _rest = null;
            return height;
        }
        Wait(false);
        Placer.Take(Rule, place);
        _rest = place.Shape;
        float y = Content.AnchoredPosition.Y;
        Content.At(0, was);
        return y;
    }

    // The championship's notice comes in over the words of the well under its board, which it would cut as it grows: it keeps
    // off them where it can, rather than lying wholly over them.
    private bool KeepsOffShadedWords => _positionType == GuidePositionType.TournamentNotice;

    // Where nothing on the screen is clear, it waits out of sight at its height, rather than cover what lies there, and looks
    // again as the screen changes; the step goes on meanwhile.
    private void Wait(bool waiting)
    {
        Rule.Waiting = Rule.Follows = waiting;
        _unseen.Alpha = waiting ? 0 : 1;
    }

    // A tail down or up leaves the bottom or the top nearest to what it speaks of, at a corner or in the middle.
    private void Take(Form form, Align tail)
    {
        _tail = tail;
        _helper.SetActive(form.WithPlate);
        Container.Node.AnchoredPosition = new Vector2(form.WithPlate ? BubbleX : -form.Width / 2, 0);
        Container.Reflow(form.Width, form.TextSize);
        if (tail is Align.Bottom or Align.Top && _about is { IsAlive: true } about)
        {
            float across = (about.WorldRect.Center.X - Content.Position.X) / Content.WorldScale.X / form.Width;
            tail = (tail, across) switch
            {
                (Align.Bottom, < -.25f) => Align.BottomLeft,
                (Align.Bottom, > .25f) => Align.BottomRight,
                (Align.Top, < -.25f) => Align.TopLeft,
                (Align.Top, > .25f) => Align.TopRight,
                _ => tail,
            };
        }
        Container.Node.GetComponent<Image>()!.Sprite = Surfaces.Bubble(tail);
    }

    // The form as it stands once it has come in.
    private Rect[] Shape(Form form, Align tail) => ComeIn(form, tail, () => ClearPlace.ShapeOf(Content).ToArray());

    private T ComeIn<T>(Form form, Align tail, Func<T> measure)
    {
        Take(form, tail);
        var (helperAt, bubbleScale) = (_helper.AnchoredPosition, Container.Node.Scale);
        (_helper.AnchoredPosition, Container.Node.Scale) = (new Vector2(MascotX, 0), Vector2.One);
        var measured = measure();
        (_helper.AnchoredPosition, Container.Node.Scale) = (helperAt, bubbleScale);
        return measured;
    }

    public override void Back() => SimpleEvent.OnGuideBack.Trigger();

    // A bubble that was on its way out when it was asked back keeps the close action of the notice it was ending.
    protected override void OnOpen()
    {
        IsEffective = true;
        _onClose += Data.OnCloseCallBack;
        _about = Data.About;
        Container.SetChat(Data.ChatText);
        Content.At(0, Place(_height));
    }

    protected override void OnOutTweenBegin() => IsEffective = false;

    protected override void OnDisable()
    {
        IsEffective = false;
        (_about, _rest, _moving, _lookUntil) = (null, null, false, double.MinValue);
        Content.KillTweens(complete: true);
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
