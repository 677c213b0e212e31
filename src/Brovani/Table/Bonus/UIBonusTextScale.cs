/*
 * Waits for the bar's light to reach the bonus, then pulses its node once and sends the fly-in
 * event for player 0.
 */
namespace Brovani.Table;

/// <summary>Pulses the bonus label when the bar reaches it, and launches the user's fly-in.</summary>
public sealed class UIBonusTextScale : Component
{
    private const float TargetScale = 1.45f, ScaleSeconds = .2f;

    protected override void OnEnable()
    {
        Node.Scale = Vector2.One;
        TypeEventSystem.Global.Register<OnGameBonusBarEvent>(OnMarkPassed).UnRegisterWhenDisabled(this);
    }

    protected override void OnDisable() => Node.KillTweens();

    private void OnMarkPassed(OnGameBonusBarEvent mark)
    {
        // An ordinary bonus is known by its type, a journey one by its negative index; number
        // boxes match neither.
        if (mark.CombinationType != CombinationType.Bonus && mark.StructIndex >= 0) return;
        Node.TweenScale(TargetScale, ScaleSeconds).Looped(2, LoopType.Yoyo);
        TypeEventSystem.Global.Send(new OnGameBonusFlyIconEvent(0));
    }
}
