namespace Brovani.Engine;

/// <summary>The settings that are chained onto a new tween. Callbacks add up, and a null one is ignored.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays the tween <paramref name="times"/> in all; a negative count means for ever.</summary>
        public T Looped(int times, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (times < 0 ? Tween.Endless : Math.Max(1, times), type);
            return tween;
        }

        public T Forever(LoopType type = LoopType.Restart) => tween.Looped(Tween.Endless, type);

        /// <summary>Keeps the tween after its end, to be restarted or played backwards, until it is killed or its target goes.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        public T Updated(UpdateType type)
        {
            tween.UpdateType = type;
            return tween;
        }

        public T OwnedBy(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnStep(Action? action)
        {
            tween.Stepped += action;
            return tween;
        }

        /// <summary>Runs when the tween reaches its end; not when it is killed before that.</summary>
        public T Then(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Runs when backwards play arrives at the start.</summary>
        public T OnRewound(Action? action)
        {
            tween.Rewound += action;
            return tween;
        }

        /// <summary>Runs once when the tween is gone, whether it completed or not.</summary>
        public T Finally(Action? action)
        {
            tween.Killed += action;
            return tween;
        }
    }
}
