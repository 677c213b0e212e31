namespace Brovani.Framework;

/// <summary>How a moment ranks against the others: each waits for those of the ranks before it.</summary>
public enum MomentRank
{
    /// <summary>A result, a reward, a celebration, a guide's step, a notice or a pop-up: one at a time, in the order asked.</summary>
    Moment,

    /// <summary>What follows the moments of a game, such as an offer, an advertisement or the box hint: once they are all done and the screen has been still a while.</summary>
    Follow,

    /// <summary>A task's toast: it may rest beside a screen, or under a moment that comes after it, but never comes in over one.</summary>
    Toast,
}

/// <summary>
/// A panel that is a screen, such as the shop or the calendar, and not a moment: it does not wait for a turn, and what
/// rests beside a screen, such as a toast, may rest beside it.
/// </summary>
public interface IPagePanel : IPanel;

/// <summary>An overlay that is a moment of its own, such as the box hint, rather than something that rests beside one: it asks for its turn.</summary>
public interface IMomentOverlay
{
    /// <summary>The player has opened something: the overlay goes at once, so that it comes at once.</summary>
    void GiveWay();
}

/// <summary>A request for a turn, and then the turn itself: see <see cref="Moments"/>.</summary>
public sealed class MomentTurn
{
    internal MomentTurn(string name, MomentRank rank, Action<MomentTurn> show, Func<bool>? stillDue) =>
        (Name, Rank, Show, StillDue) = (name, rank, show, stillDue);

    public string Name { get; }
    public MomentRank Rank { get; }
    internal Action<MomentTurn> Show { get; }
    internal Func<bool>? StillDue { get; }
    internal Node? Owner { get; private set; }
    internal long GrantedFrame { get; set; } = -1;
    internal bool Ended { get; private set; }

    /// <summary>It may lie over a moment that stays, and waits only for one on its way out.</summary>
    internal bool OverStaying { get; init; }

    /// <summary>Checked once it is otherwise due: it comes only when this holds, and keeps its place meanwhile.</summary>
    internal Func<bool>? Ready { get; init; }

    public bool IsGranted => GrantedFrame >= 0;

    /// <summary>The moment lasts while <paramref name="node"/> is shown, and ends when it is hidden or destroyed.</summary>
    public void HeldBy(Node node) => Owner = node;

    /// <summary>Gives the turn back, or withdraws the request if it still waits.</summary>
    public void End()
    {
        Ended = true;
        Moments.Withdraw(this);
    }

    /// <summary>Whether the turn, once granted, is still held: a moment that never showed gives it back after a few frames.</summary>
    internal bool IsHeld => IsGranted && !Ended
        && (Time.Frame - GrantedFrame <= Moments.GraceFrames || Owner is { IsAlive: true, IsShown: true });

    public override string ToString() => $"{Name} ({Rank})";
}

/// <summary>
/// One moment at a time. Every result, reward, celebration, guide step, notice, toast and hint asks for a turn, and shows
/// only when the one before it has fully gone: a pop-up opened with <see cref="PanelHub"/> asks by itself, unless it is a
/// page (<see cref="IPagePanel"/>); what is no panel asks with <see cref="Ask"/>. A moment that the player opens from
/// within another one that stays, such as a confirmation, lies over it at once. A turn ends when its moment is hidden or
/// destroyed, when it is given back, or when nothing showed for it, so no moment can keep the others waiting.
/// </summary>
public sealed class Moments : Component
{
    /// <summary>The frames for which a granted turn counts as on show before its moment has appeared.</summary>
    public const int GraceFrames = 2;

    /// <summary>How long the screen stays still, with nothing moving and input on, before what follows the moments comes.</summary>
    public const float StillSeconds = .6f;

    private readonly List<MomentTurn> _waiting = [], _held = [];
    private double _stillSince = double.NaN;
    private MomentTurn? _granting;

    public static Moments Director => UIRoot.Instance.Node.GetComponent<Moments>()!;

    /// <summary>What waits for its turn, in order.</summary>
    public IReadOnlyList<MomentTurn> Waiting => _waiting;

    /// <summary>Asks for a turn: <paramref name="show"/> runs when it comes, and should hold it (<see cref="MomentTurn.HeldBy"/>).</summary>
    /// <param name="stillDue">Checked while it waits: once false, the moment has passed and nothing is shown.</param>
    /// <param name="overStaying">It answers the player, and so may come in over a moment that stays, as a dialog opened from
    /// another does; it still waits for one on its way out. Asked as the player's answer, it comes ahead of what waits.</param>
    /// <param name="ready">Checked once it is otherwise due, such as whether a toast finds room: it keeps its place until then.</param>
    public static MomentTurn Ask(string name, Action<MomentTurn> show, MomentRank rank = MomentRank.Moment, Func<bool>? stillDue = null,
        bool overStaying = false, Func<bool>? ready = null) =>
        Ask(new MomentTurn(name, rank, show, stillDue) { OverStaying = overStaying, Ready = ready });

    internal static MomentTurn Ask(MomentTurn turn)
    {
        var director = Director;
        director._waiting.Add(turn);
        if (turn.Rank != MomentRank.Moment || director._granting is not null) return turn;

        // Nothing stands in its way: it shows at once rather than at the frame's end. A toast waits for the frame's end, so
        // that a moment that comes in the same frame comes first. What the player opens comes at once, once a hint has given way.
        bool players = turn.OverStaying && Input.IsAnswering;
        if (players) director.GiveWay();
        if (director.Next() == turn || players && director.MayComeOver()) director.Grant(turn);
        return turn;
    }

    internal static void Withdraw(MomentTurn turn) => Director._waiting.Remove(turn);

    /// <summary>Whether a moment is on show, or on its way in or out. It allocates nothing, since it may be asked every frame.</summary>
    public static bool OnShow => Director.MomentOnShow(closingOnly: false);

    /// <summary>
    /// Whether a pop-up opened now may show at once. It waits while a moment on show is on its way out, so that the two are
    /// never read together. One that the player opens, such as a confirmation, lies over a moment that stays, with its dim, as
    /// do a guide, which speaks of the screen that it opens on, and a pop-up on show that opens again in place; any other, such
    /// as a notice from a timer, waits for its turn, behind the moments that asked before it.
    /// </summary>
    internal static bool MayOpenNow(Type panel, UILevel level)
    {
        var director = Director;
        if (Input.IsAnswering) director.GiveWay();
        if (!IsMoment(panel, level) || director._granting is not null) return true;
        if (!director.MayComeOver()) return false;
        if (Input.IsAnswering || SpeaksOfScreen(panel) || OnShowAsIs(panel)) return true;
        return !director.MomentOnShow(closingOnly: false, guides: false) && !director.AnyWaiting(MomentRank.Moment);
    }

    // A pop-up of this class is on show and staying: it is opened again where it is.
    private static bool OnShowAsIs(Type panel)
    {
        var shown = PanelHub.Table.TypeIndex.Get(panel);
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i] is { IsVisible: true, BeginClose: false } and not { State: PanelState.Closed }) return true;
        }
        return false;
    }

    // What the player opens comes at once: an overlay that is a moment of its own, such as the box hint, gives way to it.
    private void GiveWay()
    {
        foreach (var turn in _held)
        {
            if (turn.IsHeld && turn.Owner?.GetComponent<IMomentOverlay>() is { } overlay)
            {
                overlay.GiveWay();
                turn.End();
            }
        }
    }

    /// <summary>A pop-up is a moment unless it is a page.</summary>
    public static bool IsMoment(UIPanel panel) => panel.Info is { } info && IsMoment(panel.GetType(), info.Level);

    /// <summary>
    /// A guide speaks of the screen that it opens on: it takes its turn as a moment, yet what comes on that screen may come
    /// over it, and it keeps off that screen's words as what is laid over it does.
    /// </summary>
    public static bool SpeaksOfScreen(Type panel) => typeof(IGuidePanel).IsAssignableFrom(panel);

    private static bool IsMoment(Type panel, UILevel level) =>
        level is UILevel.PopUI or UILevel.Guide && !typeof(IPagePanel).IsAssignableFrom(panel);

    protected override void OnLateUpdate()
    {
        PanelHub.PopQueue.LetGoneHeadGo();
        _held.RemoveAll(static turn => !turn.IsHeld);
        _waiting.RemoveAll(static turn => turn.Ended || turn.StillDue?.Invoke() == false);
        if (_waiting.Count == 0) return;

        // Only what follows the moments asks whether the screen is still, which costs more than the rest.
        if (!AnyWaiting(MomentRank.Follow) || MomentOnShow(closingOnly: false) || UIRoot.IsFading || !IsStill()) _stillSince = double.NaN;
        else if (double.IsNaN(_stillSince)) _stillSince = Time.Real;

        if (Next() is { } next) Grant(next);
    }

    private void Grant(MomentTurn turn)
    {
        _waiting.Remove(turn);
        turn.GrantedFrame = Time.Frame;
        _held.Add(turn);
        _granting = turn;
        Log.Guard(turn, static turn => turn.Show(turn));
        _granting = null;
    }

    private MomentTurn? Next()
    {
        bool busy = MomentOnShow(closingOnly: false) || UIRoot.IsFading;
        for (var rank = MomentRank.Moment; rank <= MomentRank.Toast; rank++)
        {
            var first = FirstWaiting(rank);
            if (first is null) continue;
            bool due = rank switch
            {
                MomentRank.Follow => !busy && Time.Real - _stillSince >= StillSeconds - Time.Tolerance,
                _ when first.OverStaying => MayComeOver(),
                _ => !busy,
            };
            return due && first.Ready?.Invoke() != false ? first : null;
        }
        return null;
    }

    // Nothing is on its way out, and nothing that may not be lain over is on show.
    private bool MayComeOver() => !MomentOnShow(closingOnly: true) && !UIRoot.IsFading;

    private bool AnyWaiting(MomentRank rank) => FirstWaiting(rank) is not null;

    private MomentTurn? FirstWaiting(MomentRank rank)
    {
        foreach (var turn in _waiting)
            if (turn.Rank == rank && !turn.Ended) return turn;
        return null;
    }

    // With closingOnly, only what a new moment may not lie over: a pop-up on its way out, and a moment that is no panel, such as
    // the box hint, which is laid above the pop-ups and so would lie over the new one's words. Without guides, a guide's bubble
    // that stays counts for nothing: it speaks of the screen, and what comes on that screen may come over it.
    private bool MomentOnShow(bool closingOnly, bool guides = true)
    {
        foreach (var turn in _held)
        {
            if (turn.Rank != MomentRank.Toast && turn.IsHeld && (!closingOnly || turn.Owner is { } owner && !IsPanel(owner))
                && (guides || turn.Owner?.GetComponent<UIPanel>() is not { } speaker || !SpeaksOfScreen(speaker.GetType()))) return true;
        }
        foreach (var panels in PanelHub.Table.TypeIndex.Dictionary.Values)
        {
            foreach (var panel in panels)
            {
                if (IsMoment(panel) && panel.IsVisible && (!closingOnly || panel.BeginClose || panel.State == PanelState.Closed)
                    && (guides || !SpeaksOfScreen(panel.GetType()))) return true;
            }
        }
        return false;
    }

    private static bool IsPanel(Node node) => node.GetComponent<UIPanel>() is not null;

    // It allocates nothing, since it is asked in every frame while something waits to follow the moments.
    private static bool IsStill()
    {
        if (!Input.Enabled || !UIRoot.CanClickByBlockRaycast() || Input.Modal is { IsShown: true }) return false;
        foreach (var panels in PanelHub.Table.TypeIndex.Dictionary.Values)
        {
            foreach (var panel in panels)
            {
                if (panel.IsVisible && panel.IsMoving) return false;
            }
        }
        return true;
    }
}
