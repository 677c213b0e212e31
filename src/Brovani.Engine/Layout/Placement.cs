namespace Brovani.Engine;

/// <summary>The words of a layout declaration. Each acts on the receiver's node and returns the receiver, keeping its type.</summary>
public static class Placement
{
    extension<T>(T self) where T : SceneObject
    {
        /// <summary>Moves the pivot away from its anchor, which is the parent's centre unless pinned; y runs up.</summary>
        public T At(float x, float y) => self.Edit(node => node.AnchoredPosition = new Vector2(x, y));

        /// <summary>Sets this node's <paramref name="point"/> on the same point of its parent, moved by (x, y).</summary>
        public T Pin(Align point, float x = 0, float y = 0) => self.Pivoted(point).Anchored(point, x, y);

        /// <summary>Like <c>Pin</c>, but keeps the pivot: the centre sits at (x, y) from the parent's <paramref name="point"/>.</summary>
        public T Anchored(Align point, float x = 0, float y = 0) => self.Edit(node =>
        {
            node.AnchorMin = node.AnchorMax = point.Fraction();
            node.AnchoredPosition = new Vector2(x, y);
        });

        public T Pivoted(Align point) => self.Edit(node => node.Pivot = point.Fraction());

        public T Size(float width, float height) => self.Width(width).Height(height);

        public T Size(float side) => self.Size(side, side);

        public T Width(float width) => self.Edit(node =>
        {
            node.FitsWidth = false;
            node.SizeDelta = node.SizeDelta with { X = width };
        });

        public T Height(float height) => self.Edit(node =>
        {
            node.FitsHeight = false;
            node.SizeDelta = node.SizeDelta with { Y = height };
        });

        /// <summary>Stretches over the parent, less a margin.</summary>
        public T Fill(float margin) => self.Fill(margin, margin, margin, margin);

        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.FillWidth(left, right).FillHeight(top, bottom);

        /// <summary>Stretches from side to side; call it after <c>Pin</c> or <c>At</c>.</summary>
        public T FillWidth(float margin = 0) => self.FillWidth(margin, margin);

        public T FillWidth(float left, float right) => self.Edit(node => Stretch(node, 0, left, right));

        public T FillHeight(float margin = 0) => self.FillHeight(margin, margin);

        public T FillHeight(float top, float bottom) => self.Edit(node => Stretch(node, 1, bottom, top));

        public T Scaled(float scale) => self.Scaled(scale, scale);

        public T Scaled(float x, float y) => self.Edit(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => self.Edit(node => node.Rotation = degrees);

        public T Named(string name) => self.Edit(node => node.Name = name);

        public T Inactive() => self.Edit(node => node.SetActive(false));

        /// <summary>Draws above the rest of its draw scope.</summary>
        public T Raised(int order = 1) => self.Edit(node => node.DrawOrder = order);

        /// <summary>Takes a share of the room that is left in a row or column of a given size.</summary>
        public T Flexible(float share = 1) => self.With(new LayoutElement { FlexibleSize = new Vector2(share) });

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Unmanaged() => self.With(new LayoutElement { IgnoreLayout = true });

        /// <summary>Appends children; a null is skipped, so that a child can be conditional.</summary>
        public T Add(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children) child?.Node.SetParent(self.Node);
            return self;
        }

        /// <summary>Attaches further components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) self.AddComponent(component);
            return self;
        }

        private T Edit(Action<Node> edit)
        {
            edit(self.Node);
            return self;
        }
    }

    private static void Stretch(Node node, int axis, float lowMargin, float highMargin)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
        node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
        node.OffsetMin = node.OffsetMin.WithElement(axis, lowMargin);
        node.OffsetMax = node.OffsetMax.WithElement(axis, -highMargin);
    }
}
