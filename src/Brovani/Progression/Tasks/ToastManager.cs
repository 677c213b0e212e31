namespace Brovani.Progression;

/// <summary>
/// Stacks the toasts of finished tasks: each comes in at the top once the others have stopped moving, when its turn comes
/// (none while a moment is on show), and none while it or the others, pushed down, would find no clear place.
/// </summary>
public sealed class ToastManager
{
    private const float WindowPoll = .2f;

    private readonly Queue<Toast> _waitQueue = [];
    private readonly List<Toast> _toastQueue = [];
    private Tween? _windowWait;
    private MomentTurn? _turn;

    public ToastManager() => TypeEventSystem.Global.Register<ToastRoomChanged>(_ => Restack());

    public static ToastManager Instance => Run.Get<ToastManager>();

    /// <summary>Told of every advance of a task; only one that finishes it is shown.</summary>
    public void ShowToast(TaskInfo taskInfo, TaskProgress taskProgress, TaskProgress oldTaskProgress)
    {
        var user = GetModel<IUserModel>();
        if (user.UserData.novice || taskProgress.Progress < TaskProgress.Finished) return;
        user.AfTaskFinish();

        var toast = PoolManager.Instance.ObtainToastItem().GetComponent<Toast>()!;
        toast.Setup(taskInfo, taskProgress, oldTaskProgress);
        _waitQueue.Enqueue(toast);
        TriggerWaitEnqueue();
    }

    private void TriggerWaitEnqueue()
    {
        if (_toastQueue.Exists(shown => shown.InAnimationPrecess) || _turn is not null) return;
        Restack();
        if (_waitQueue.Count == 0) return;
        if (!StackFits())
        {
            if (_windowWait is not { IsAlive: true }) _windowWait = Tween.After(WindowPoll, LookAgain).InRealTime();
            return;
        }
        // It comes in only when no moment is on show, and never over one.
        var turn = Moments.Ask("a task's toast", ShowNext, MomentRank.Toast);
        if (!turn.IsGranted) _turn = turn;
    }

    private void ShowNext(MomentTurn turn)
    {
        _turn = null;
        if (_waitQueue.Count == 0) return;
        int of = _toastQueue.Count + 1;
        for (int i = 0; i < _toastQueue.Count; i++) _toastQueue[i].PlayDown(_toastQueue.Count - i, of, TriggerWaitEnqueue);

        var toast = _waitQueue.Dequeue();
        _toastQueue.Add(toast);
        turn.HeldBy(toast.Node);
        toast.PlayAppear(of, TriggerWaitEnqueue, () =>
        {
            _toastQueue.Remove(toast);
            PoolManager.Instance.FreeToastItem(toast);
            TriggerWaitEnqueue();
        });
    }

    // The newest rests highest; a toast that is still on its way keeps its course, and settles when all have stopped. While
    // all rest clear, as when one has faded, none moves: one that took its narrow form for the others keeps it.
    private void Restack()
    {
        if (_toastQueue.TrueForAll(toast => toast.InAnimationPrecess || !toast.CoversWhereItIs)) return;
        for (int i = 0; i < _toastQueue.Count; i++)
        {
            if (!_toastQueue[i].InAnimationPrecess) _toastQueue[i].Settle(_toastQueue.Count - 1 - i, _toastQueue.Count);
        }
    }

    // Each toast shown goes one place down for the new one.
    private bool StackFits() => Toast.FitsInStack(_toastQueue.Count);

    private void LookAgain()
    {
        _windowWait = null;
        TriggerWaitEnqueue();
    }
}

/// <summary>Tells the toasts that rest already that the screen under them has changed, so that they find their places again.</summary>
public readonly record struct ToastRoomChanged;
