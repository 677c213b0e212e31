namespace Brovani.Events;

/// <summary>The map's list of rows, which runs upwards, can centre a level and takes a second scroll view along.</summary>
public sealed class JourneyRecyclingListView : UIVerticalRecyclingListView
{
    private const float NearEnough = .1f;

    /// <summary>A view behind the list that is kept at the same height and position.</summary>
    public ScrollView? bindScrollRect { get; init; }

    /// <param name="checkLimit">Skip the move when the level is close to the middle already.</param>
    public void ScrollToCenter(int levelIndex, bool isAnimation, int capacity, Action? callback = null, bool checkLimit = false)
    {
        var height = RowHeight * (levelIndex / capacity) + beginOffset + JourneyRoad.Stop(levelIndex % capacity).Y - endOffset;
        var target = scrollRect.Range > 0 ? Math.Clamp((height - ViewportHeight / 2) / scrollRect.Range, 0, 1) : 0;
        var distance = Math.Abs(target - VerticalNormalizedPosition);
        if (isAnimation && !(checkLimit && distance <= NearEnough))
        {
            // The whole map passes in a second.
            Tween.Value(this, () => VerticalNormalizedPosition, MoveTo, target, distance).Eased(Ease.OutCubic).Then(callback);
            return;
        }

        if (!isAnimation) MoveTo(target);
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        scrollRect.Elastic = false;
        if (bindScrollRect is not { } bound) return;

        bound.Elastic = false;
        scrollRect.DragBegan += bound.StopMovement;
        ContentChangeCallback += (height, pivot, anchorMax, anchorMin) =>
            (bound.Content.Pivot, bound.Content.AnchorMax, bound.Content.AnchorMin, bound.Content.Height) =
                (pivot, anchorMax, anchorMin, height);
    }

    protected override void ReorganiseContent(bool clearContents)
    {
        base.ReorganiseContent(clearContents);
        bindScrollRect?.Content.AnchoredPosition = Content.AnchoredPosition;
    }

    private void MoveTo(float position)
    {
        VerticalNormalizedPosition = position;
        OnScrollChanged();
    }
}
