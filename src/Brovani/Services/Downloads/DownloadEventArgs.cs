namespace Brovani.Services;

/// <summary>What the events about one file tell. The object is pooled, and valid only during the call.</summary>
public abstract class DownloadFileEventArgs<T> : IReference where T : DownloadFileEventArgs<T>, new()
{
    public DownloadInfo DownloadInfo { get; private set; }

    /// <summary>The file's place in the run, from 1.</summary>
    public int CurrentDownloadTaskIndex { get; private set; }

    public int DownloadTaskCount { get; private set; }

    /// <summary>For an update the time since the run started, otherwise since the file did.</summary>
    public TimeSpan TimeSpan { get; private set; }

    public static T Obtain(DownloadInfo info, int index, int count, TimeSpan timeSpan)
    {
        var args = ReferencePool.Acquire<T>();
        (args.DownloadInfo, args.CurrentDownloadTaskIndex, args.DownloadTaskCount, args.TimeSpan) = (info, index, count, timeSpan);
        return args;
    }

    public static void Free(T args) => ReferencePool.Release(args);

    public virtual void Clear() => (DownloadInfo, CurrentDownloadTaskIndex, DownloadTaskCount, TimeSpan) = (default, 0, 0, default);
}

public sealed class DownloadStartEventArgs : DownloadFileEventArgs<DownloadStartEventArgs>;

public sealed class DownloadUpdateEventArgs : DownloadFileEventArgs<DownloadUpdateEventArgs>;

public sealed class DownloadSuccessEventArgs : DownloadFileEventArgs<DownloadSuccessEventArgs>;

public sealed class DownloadFailureEventArgs : DownloadFileEventArgs<DownloadFailureEventArgs>
{
    public string? ErrorMessage { get; internal set; }

    public override void Clear()
    {
        base.Clear();
        ErrorMessage = null;
    }
}

/// <summary>The results of a whole run. The object is pooled, and valid only during the call.</summary>
public sealed class DownloadTasksCompletedEventArgs : IReference
{
    public DownloadInfo[] SuccessInfos { get; private set; } = [];

    public DownloadInfo[] FailInfos { get; private set; } = [];

    public TimeSpan TimeSpan { get; private set; }

    public int DownloadTaskCount { get; private set; }

    public static DownloadTasksCompletedEventArgs Obtain(DownloadInfo[] successes, DownloadInfo[] failures, TimeSpan timeSpan, int count)
    {
        var args = ReferencePool.Acquire<DownloadTasksCompletedEventArgs>();
        (args.SuccessInfos, args.FailInfos, args.TimeSpan, args.DownloadTaskCount) = (successes, failures, timeSpan, count);
        return args;
    }

    public static void Free(DownloadTasksCompletedEventArgs args) => ReferencePool.Release(args);

    public void Clear() => (SuccessInfos, FailInfos, TimeSpan, DownloadTaskCount) = ([], [], default, 0);
}
