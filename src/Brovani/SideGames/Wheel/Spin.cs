namespace Brovani.SideGames;

/// <summary>The prize wheel's turning disc. It grants nothing itself.</summary>
public sealed class Spin() : TurningWheel(new WheelMotion(
    accelerationTime: 1.75f, decelerationTime: 3, minSpeed: 4, acceleration: .15f, deceleration: .16f, decelerationDistance: 180))
{
    /// <summary>Turns to <paramref name="angle"/> unless it is turning; calls back at the stop, and again after the delay.</summary>
    public void Run(float angle, Action? callback, float delay, Action? delayCallback)
    {
        if (!IsRunning) StartRoutine(SpinStart(angle, callback, delay, delayCallback));
    }

    private IEnumerator SpinStart(float targetRotation, Action? callback, float delay, Action? delayCallback)
    {
        yield return TurnTo(targetRotation);
        callback?.Invoke();
        if (delay > 0) yield return Wait.Seconds(delay);
        delayCallback?.Invoke();
    }
}
