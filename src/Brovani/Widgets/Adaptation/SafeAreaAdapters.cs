namespace Brovani.Widgets;

/// <summary>Keeps its node clear of a notch or a system bar: when it becomes active, and whenever the safe area changes.</summary>
public abstract class SafeAreaAdapter : Component
{
    /// <summary>The top inset in the units of the node's parent.</summary>
    protected float TopInset => Screen.Insets.Top / Screen.Height * (Node.Parent?.Height ?? 0);

    /// <summary>True for adapters that read their parent's size, which settles first.</summary>
    protected virtual bool WaitsAFrame => false;

    protected abstract void ApplySafeArea();

    protected override void OnEnable()
    {
        SimpleEvent.OnSafeAreaChanged.Register(Follow).UnRegisterWhenDisabled(this);
        Follow();
    }

    protected void Follow()
    {
        if (WaitsAFrame) ActionHub.NextFrame(ApplySafeArea).Start(this);
        else ApplySafeArea();
    }
}

public sealed class UITopSafeArea : SafeAreaAdapter
{
    protected override void ApplySafeArea() => Node.AnchorMax = Screen.SafeArea.Max / Screen.Size;
}

public sealed class UIBottomSafeArea : SafeAreaAdapter
{
    protected override void ApplySafeArea() => Node.AnchorMin = Screen.SafeArea.Min / Screen.Size;
}

public sealed class UITopSafeAreaFill : SafeAreaAdapter
{
    protected override void ApplySafeArea() => this.Height(TopInset);
}

public sealed class UIBottomSafeAreaFill : SafeAreaAdapter
{
    protected override void ApplySafeArea() => this.Height(Screen.Insets.Bottom / Screen.Height * (Node.Parent?.Height ?? 0));
}

/// <summary>A bar that grows by an inset, so that its background reaches the screen's edge.</summary>
public abstract class SafeAreaExpander : SafeAreaAdapter
{
    private float _startHeight;

    protected override bool WaitsAFrame => true;

    protected abstract float Growth { get; }

    protected override void OnCreate() => _startHeight = Node.SizeDelta.Y;

    protected override void ApplySafeArea() => this.Height(_startHeight + Growth);
}

public class UITopSafeAreaExpand : SafeAreaExpander
{
    protected override float Growth => TopInset + GetExtraHeight();

    protected virtual float GetExtraHeight() => 0;
}

public sealed class UIBottomSafeAreaExpand : SafeAreaExpander
{
    protected override float Growth => Screen.Insets.Bottom;
}

/// <summary>The table's top bar, which also grows on a long screen.</summary>
public sealed class AdjustGameTop : UITopSafeAreaExpand
{
    public float standardHeight { get; init; } = 250;

    protected override float GetExtraHeight() => standardHeight * (AdjustConstBase.Stretch(Screen.Height / Screen.Width) - 1);

    protected override void OnEnable()
    {
        SimpleEvent.OnAdaptation.Register(Follow).UnRegisterWhenDisabled(this);
        base.OnEnable();
    }
}

/// <summary>Draws a stretched node's top and bottom in by the insets, or pushes them out when reversed.</summary>
public class ComplexSafeArea : SafeAreaAdapter
{
    public bool reversed { get; init; }

    public bool setTop { get; init; }

    public bool setBottom { get; init; }

    protected override bool WaitsAFrame => true;

    protected override void ApplySafeArea() => Inset(TopInset);

    protected void Inset(float top)
    {
        float sign = reversed ? -1 : 1;
        if (setTop) Node.OffsetMax = new Vector2(0, -top * sign);
        if (setBottom) Node.OffsetMin = new Vector2(0, Screen.Insets.Bottom * sign);
    }
}

/// <summary>The same in screen units, applied only once.</summary>
public sealed class SimpleSafeArea : ComplexSafeArea
{
    protected override void OnEnable() { }

    protected override void OnStart() => Inset(Screen.Insets.Top);
}
