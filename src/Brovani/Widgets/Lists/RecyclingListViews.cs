/*
 * Fixes the axis of the shared recycling list, and passes the padding and preallocated length,
 * named for that axis, down to it through overrides.
 */
namespace Brovani.Widgets;

/// <summary>A recycling list of rows.</summary>
public class UIVerticalRecyclingListView() : UIRecyclingListView(Axis.Vertical)
{
    public float rowPadding { get; init; } = 15;

    /// <summary>
    /// The pool is built for the larger of this and the viewport, so row objects for a later,
    /// taller viewport can be made up front.
    /// </summary>
    public float preAllocateHeight { get; init; }

    public float ViewportHeight => ViewportLength;

    /// <summary>
    /// The step from one row to the next, padding included: rows of 100 with a padding of 15 give
    /// 115.
    /// </summary>
    public float RowHeight => Pitch;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition { get => 1 - scrollRect.Progress; set => scrollRect.Progress = 1 - value; }

    protected override float Padding => rowPadding;

    protected override float PreAllocatedLength => preAllocateHeight;
}

/// <summary>A recycling list of columns.</summary>
public class UIHorizontalRecyclingListView() : UIRecyclingListView(Axis.Horizontal)
{
    public float colPadding { get; init; } = 15;

    public float preAllocateWidth { get; init; }

    public float ViewportWidth => ViewportLength;

    public float ColWidth => Pitch;

    public float HorizontailNormalizedPosition { get => scrollRect.Progress; set => scrollRect.Progress = value; }

    protected override float Padding => colPadding;

    protected override float PreAllocatedLength => preAllocateWidth;
}
