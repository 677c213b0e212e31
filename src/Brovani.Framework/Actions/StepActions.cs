namespace Brovani.Framework;

/// <summary>Waits some seconds. It checks before it counts, so even a zero delay ends at the next update.</summary>
internal sealed class DelayAction : PooledAction<DelayAction>
{
    public float DelayTime;
    public Func<float>? DelayTimeFactory;
    public Action? OnDelayFinish;
    private float _elapsed;

    public override void OnStart()
    {
        _elapsed = 0;
        DelayTime = DelayTimeFactory?.Invoke() ?? DelayTime;
    }

    public override void OnExecute(float dt)
    {
        if (_elapsed >= DelayTime - Time.Tolerance)
        {
            this.Finish();
            OnDelayFinish?.Invoke();
        }
        _elapsed += dt;
    }

    protected override void Clear() => (DelayTimeFactory, OnDelayFinish) = (null, null);
}

/// <summary>Waits some frames.</summary>
internal sealed class DelayFrameAction : PooledAction<DelayFrameAction>
{
    public int Frames;
    public Action? OnDelayFinish;
    private long _startFrame;

    public override void OnStart() => _startFrame = Time.Frame;

    public override void OnExecute(float dt)
    {
        if (Time.Frame < _startFrame + Frames)
            return;
        OnDelayFinish?.Invoke();
        this.Finish();
    }

    protected override void Clear() => OnDelayFinish = null;
}

/// <summary>Runs a callback and takes no time.</summary>
internal sealed class CallbackAction : PooledAction<CallbackAction>
{
    public Action? Callback;

    public override void OnStart()
    {
        Callback?.Invoke();
        this.Finish();
    }

    protected override void Clear() => Callback = null;
}

/// <summary>Runs a step on every update until the step says it is done.</summary>
internal sealed class CustomAction : PooledAction<CustomAction>
{
    public Action? Begin;
    public Func<float, bool>? Step;

    public override void OnStart() => Begin?.Invoke();

    public override void OnExecute(float dt)
    {
        if (Step!(dt))
            this.Finish();
    }

    protected override void Clear() => (Begin, Step) = (null, null);
}

/// <summary>Waits until a condition holds; one that holds already takes no time.</summary>
internal sealed class ConditionAction : PooledAction<ConditionAction>
{
    public Func<bool>? Condition;

    public override void OnStart() => OnExecute(0);

    public override void OnExecute(float dt)
    {
        if (Condition!())
            this.Finish();
    }

    protected override void Clear() => Condition = null;
}
