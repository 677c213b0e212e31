namespace Brovani.Framework;

/// <summary>Chains, starts and steps actions.</summary>
public static class IActionExtensions
{
    extension(IActionGroup group)
    {
        public IActionGroup Delay(float seconds, Action? onDelayFinish = null) => group.Append(ActionHub.Delay(seconds, onDelayFinish));

        public IActionGroup DelayFrame(int frameCount, Action? onDelayFinish = null) =>
            group.Append(ActionHub.DelayFrame(frameCount, onDelayFinish));

        public IActionGroup Callback(Action? callback) => group.Append(ActionHub.Callback(callback));

        public IActionGroup Condition(Func<bool> condition) => group.Append(ActionHub.Condition(condition));
    }

    extension(IAction action)
    {
        /// <summary>Takes the first step now and the rest each frame, while the host's node is active.</summary>
        public IActionController Start(Component host, Action<IActionController>? onFinish = null)
        {
            var controller = new ActionController(action, onFinish);
            host.GetOrAddComponent<FrameActionExecutor>().Execute(controller);
            return controller;
        }

        public IActionController Start(Component host, Action onFinish) => action.Start(host, _ => onFinish());

        public void Finish() => action.Status = ActionStatus.Finished;

        /// <summary>Takes one step, and says whether the action is finished. The first step never advances time.</summary>
        public bool Execute(float dt)
        {
            if (action.Status == ActionStatus.NotStart)
            {
                action.Status = ActionStatus.Started;
                action.OnStart();
            }
            else if (action.Status == ActionStatus.Started && !action.Paused)
            {
                action.OnExecute(dt);
            }

            if (action.Status != ActionStatus.Finished)
                return false;
            action.OnFinish();
            return true;
        }
    }
}
