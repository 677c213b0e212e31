namespace Brovani.Widgets;

/// <summary>Sits on the root canvas: chooses how it scales and announces every change of the screen.</summary>
public sealed class AdjustCanvasScaler : Component
{
    protected override void OnStart() => Exe();

    protected override void OnResize() => Exe();

    private void Exe()
    {
        if (GetComponent<CanvasScaler>() is not { } scaler) return;
        scaler.MatchWidthOrHeight = Screen.Width / Screen.Height > AdjustConstBase.StandardAspect ? 1 : 0;
        SimpleEvent.OnSafeAreaChanged.Trigger();
        ActionHub.NextFrame(SimpleEvent.OnAdaptation.Trigger).Start(this);
    }
}

/// <summary>Gives a long screen a taller reference, and makes room for its top inset.</summary>
public class AdjustSafeAreaCanvasScaler : AdjustConstBase
{
    protected override void Adjust(float ratio) => ApplySafeArea();

    protected virtual void ApplySafeArea() => UIRoot.Instance.CanvasScaler.ReferenceResolution =
        new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight * Stretch(Screen.Height / Screen.Width) + Screen.Insets.Top);
}

/// <summary>Zooms its node in on a screen narrower than 9:16, as a camera whose view gets smaller.</summary>
public sealed class AdjustCameraSize : Component
{
    public float standardSize { get; init; } = Screen.ReferenceHeight / 2;

    /// <summary>Half the height that is in view.</summary>
    public float OrthographicSize { get; private set; }

    protected override void OnCreate() => SimpleEvent.OnAdaptation.Register(Adjust).UnRegisterWhenObjectDestroyed(this);

    protected override void OnStart() => Adjust();

    private void Adjust()
    {
        OrthographicSize = standardSize * Math.Min(Screen.Width / Screen.Height / AdjustConstBase.StandardAspect, 1);
        this.Scaled(standardSize / OrthographicSize);
    }
}

/// <summary>Scales a 1080 x 1920 background until it covers a canvas, and publishes that scale.</summary>
public sealed class NormalBackgroundAdaption : Component
{
    public static float GlobalBackgroundScale => Run.Get<Shared>().Scale;

    /// <summary>The root canvas when not set.</summary>
    public Node? cvs { get; init; }

    internal static float CoverScale(Node canvas) => Math.Max(canvas.Width / Screen.ReferenceWidth, canvas.Height / Screen.ReferenceHeight);

    protected override void OnCreate() => SimpleEvent.OnAdaptation.Register(Adjust).UnRegisterWhenObjectDestroyed(this);

    protected override void OnStart() => Adjust();

    private void Adjust() => this.Scaled(Run.Get<Shared>().Scale = CoverScale(cvs ?? UIRoot.Instance.Canvas));

    private sealed class Shared
    {
        public float Scale { get; set; } = 1;
    }
}

/// <summary>A panel's background: it starts at the published scale and then follows the root canvas.</summary>
public sealed class UIBackgroundAdaption : Component
{
    protected override void OnCreate()
    {
        this.Scaled(NormalBackgroundAdaption.GlobalBackgroundScale);
        SimpleEvent.OnAdaptation.Register(() => this.Scaled(NormalBackgroundAdaption.CoverScale(UIRoot.Instance.Canvas)))
            .UnRegisterWhenObjectDestroyed(this);
    }
}
