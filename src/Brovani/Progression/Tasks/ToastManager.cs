namespace Brovani.Progression;

/// <summary>
/// Stacks the toasts of finished tasks. Each asks the director for its turn (see <see cref="Moments"/>), in order: it comes in
/// at the top when no moment is on show, once the others have stopped moving, and not while it or the others, pushed down,
/// would find no clear place.
/// </summary>
public sealed class ToastManager
{
    private readonly List<Toast> _toastQueue = [];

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
        Moments.Ask("a task's toast", turn => ShowNext(toast, turn), MomentRank.Toast, ready: MayComeIn);
    }

    private bool MayComeIn() => !_toastQueue.Exists(shown => shown.InAnimationPrecess) && StackFits();

    private void ShowNext(Toast toast, MomentTurn turn)
    {
        int of = _toastQueue.Count + 1;
        for (int i = 0; i < _toastQueue.Count; i++) _toastQueue[i].PlayDown(_toastQueue.Count - i, of, Restack);

        _toastQueue.Add(toast);
        turn.HeldBy(toast.Node);
        toast.PlayAppear(of, Restack, () =>
        {
            _toastQueue.Remove(toast);
            PoolManager.Instance.FreeToastItem(toast);
            Restack();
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
}

/// <summary>Tells the toasts that rest already that the screen under them has changed, so that they find their places again.</summary>
public readonly record struct ToastRoomChanged;
