namespace Brovani.Framework;

/// <summary>An action that owns a list of children.</summary>
internal abstract class GroupAction<T> : PooledAction<T>, IActionGroup where T : GroupAction<T>, new()
{
    protected readonly List<IAction> Children = [];

    /// <summary>How many children are done; they are the front of the list.</summary>
    protected int Done;

    /// <summary>False once a child's callback has finished, reset or released the group.</summary>
    protected bool IsRunning => Status == ActionStatus.Started && !Deinited;

    public IActionGroup Append(IAction action)
    {
        Children.Add(action);
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        Rewind();
    }

    protected void Rewind()
    {
        Done = 0;
        foreach (var child in Children)
            child.Reset();
    }

    /// <summary>Steps the current child, and after it every child that takes no time. True when the last is done.</summary>
    protected bool StepInTurn(float dt)
    {
        while (Done < Children.Count && Children[Done].Execute(dt) && IsRunning)
        {
            dt = 0;
            if (++Done < Children.Count)
                Children[Done].Reset();
        }
        return Done >= Children.Count;
    }

    protected override void Clear()
    {
        foreach (var child in Children)
            child.Deinit();
        Children.Clear();
    }
}

/// <summary>Runs its children one after another.</summary>
internal sealed class SequenceAction : GroupAction<SequenceAction>
{
    public override void OnStart() => OnExecute(0);

    public override void OnExecute(float dt)
    {
        if (StepInTurn(dt))
            this.Finish();
    }
}

/// <summary>Runs its children together and ends with the last of them.</summary>
internal sealed class ParallelAction : GroupAction<ParallelAction>
{
    public override void OnExecute(float dt)
    {
        for (var i = Done; i < Children.Count && IsRunning; i++)
        {
            if (!Children[i].Execute(dt) || !IsRunning)
                continue;
            (Children[i], Children[Done]) = (Children[Done], Children[i]);
            Done++;
        }

        if (Done >= Children.Count)
            this.Finish();
    }
}

/// <summary>Runs its children in turn a number of times, or for ever when the number is not positive.</summary>
internal sealed class RepeatAction : GroupAction<RepeatAction>
{
    public int Count;
    private int _rounds;

    public override void OnStart() => _rounds = 0;

    public override void OnExecute(float dt)
    {
        if (!StepInTurn(dt))
            return;

        Rewind();
        if (Count > 0 && ++_rounds >= Count)
            this.Finish();
    }
}
