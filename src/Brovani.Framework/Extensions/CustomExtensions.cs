namespace Brovani.Framework;

/// <summary>Shows, places, sizes and tints scene objects; a setter of one axis keeps the other.</summary>
public static partial class CustomExtensions
{
    /// <summary>Activates or deactivates the node, and does nothing when its own flag already matches.</summary>
    public static T SetVisible<T>(this T self, bool visible) where T : SceneObject
    {
        self.Node.SetActive(visible);
        return self;
    }

    extension(SceneObject self)
    {
        public void SetPositionX(float x) => self.Node.Position = self.Node.Position.X(x);
        public void SetPositionY(float y) => self.Node.Position = self.Node.Position.Y(y);
        public void AddPositionX(float delta) => self.Node.Position += new Vector2(delta, 0);
        public void AddPositionY(float delta) => self.Node.Position += new Vector2(0, delta);

        public void SetLocalPositionX(float x) => self.Node.LocalPosition = self.Node.LocalPosition.X(x);
        public void SetLocalPositionY(float y) => self.Node.LocalPosition = self.Node.LocalPosition.Y(y);
        public void AddLocalPositionX(float delta) => self.Node.LocalPosition += new Vector2(delta, 0);
        public void AddLocalPositionY(float delta) => self.Node.LocalPosition += new Vector2(0, delta);

        public void SetAnchoredPositionX(float x) => self.Node.AnchoredPosition = self.Node.AnchoredPosition.X(x);
        public void SetAnchoredPositionY(float y) => self.Node.AnchoredPosition = self.Node.AnchoredPosition.Y(y);

        public void SetScale(float scale) => self.Node.Scale = new Vector2(scale);
        public void SetLocalScaleX(float x) => self.Node.Scale = self.Node.Scale.X(x);
        public void SetLocalScaleY(float y) => self.Node.Scale = self.Node.Scale.Y(y);
        public void AddLocalScaleX(float delta) => self.Node.Scale += new Vector2(delta, 0);
        public void AddLocalScaleY(float delta) => self.Node.Scale += new Vector2(0, delta);

        /// <summary>The rectangle ends at this size, whatever its anchors.</summary>
        public void SetSize(Vector2 size) => self.Node.Size = size;
        public void SetWidth(float width) => self.Node.Width = width;
        public void SetHeight(float height) => self.Node.Height = height;

        public bool InScene() => self.Node.IsUnder(self.Node.Scene.Root);

        /// <summary>Moves the node and all below it, inactive ones too, to the hidden layer or back.</summary>
        public void SetLayerRecursively(bool hidden) => self.Node.SelfAndDescendants(true).ForEach(node => node.Hidden = hidden);
    }

    extension(LayoutElement element)
    {
        public void SetFlexibleSize(Vector2 size) => element.FlexibleSize = size;
        public void SetMinSize(Vector2 size) => element.MinSize = size;
        public void SetPreferredSize(Vector2 size) => element.PreferredSize = size;
        public Vector2 GetFlexibleSize() => element.FlexibleSize;
        public Vector2 GetMinSize() => element.MinSize;
        public Vector2 GetPreferredSize() => element.PreferredSize;
    }

    // Between the ground plane (x, z) and space; VectorExtension has the forms for the screen's plane.
    public static Vector2 ToVector2(Vector3 vector) => new(vector.X, vector.Z);
    public static Vector3 ToVector3(Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);
}
