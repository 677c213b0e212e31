namespace Brovani.Widgets;

/// <summary>What both players of skeletal clips share: the skeleton on their node, queues and one-time completion callbacks.</summary>
public abstract class SkeletonWidget : Component
{
    public Skeleton Skeleton => field ??= RequireComponent<Skeleton>();

    /// <summary>Calls back once, when the named clip next completes.</summary>
    /// <returns>The completion listener, for taking it back.</returns>
    public Action<string> AddListener(string animationName, Action? callback)
    {
        var awaited = Skeleton[animationName];
        Skeleton.Completed += Listen;
        return Listen;

        void Listen(string completed)
        {
            if (completed != awaited.Name) return;
            Skeleton.Completed -= Listen;
            callback?.Invoke();
        }
    }

    protected void Enqueue(IReadOnlyList<string> animationNames, bool lastLoop)
    {
        for (int i = 0; i < animationNames.Count; i++)
        {
            bool loop = lastLoop && i == animationNames.Count - 1;
            if (i == 0) Skeleton.Set(animationNames[i], loop);
            else Skeleton.Queue(animationNames[i], loop);
        }
    }
}
