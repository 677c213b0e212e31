namespace Brovani.Framework;

/// <summary>Chainable access to the place, turn, scale and parent of a node, or of a component's node.</summary>
public static class TransformExtension
{
    extension(SceneObject self)
    {
        public Vector2 Position() => self.Node.Position;
        public Vector2 Position2D() => self.Node.Position;
        public float PositionX() => self.Node.Position.X;
        public float PositionY() => self.Node.Position.Y;

        public Vector2 LocalPosition() => self.Node.LocalPosition;
        public Vector2 LocalPosition2D() => self.Node.LocalPosition;
        public float LocalPositionX() => self.Node.LocalPosition.X;
        public float LocalPositionY() => self.Node.LocalPosition.Y;

        public float Rotation() => self.Node.WorldRotation;
        public float LocalRotation() => self.Node.Rotation;

        public Vector3 EulerAngles() => new(0, 0, self.Rotation());
        public Vector3 LocalEulerAngles() => new(0, 0, self.LocalRotation());

        public Vector2 Scale() => self.Node.WorldScale;
        public Vector2 LocalScale() => self.Node.Scale;
        public float LocalScaleX() => self.Node.Scale.X;
        public float LocalScaleY() => self.Node.Scale.Y;
    }

    extension<T>(T self) where T : SceneObject
    {
        /// <summary>Keeps the place on the screen; without a parent the node goes under the scene's root.</summary>
        public T Parent(SceneObject? parent) => self.Edit(node => node.SetParent(parent?.Node ?? node.Scene.Root, keepWorld: true));
        public T AsRootObject() => self.Parent(null);
        public T AsRootTransform() => self.Parent(null);

        public T Identity() => self.PositionIdentity().RotationIdentity().LocalScaleIdentity();
        public T LocalIdentity() => self.LocalPositionIdentity().LocalRotationIdentity().LocalScaleIdentity();

        public T Position(float x, float y) => self.Position2D(new Vector2(x, y));
        public T Position2D(Vector2 position) => self.Edit(node => node.Position = position);
        public T PositionX(float x) => self.Position(x, self.PositionY());
        public T PositionY(float y) => self.Position(self.PositionX(), y);
        public T PositionX(Func<float, float> change) => self.PositionX(change(self.PositionX()));
        public T PositionY(Func<float, float> change) => self.PositionY(change(self.PositionY()));
        public T PositionIdentity() => self.Position(0, 0);

        public T LocalPosition(float x, float y) => self.LocalPosition2D(new Vector2(x, y));
        public T LocalPosition2D(Vector2 position) => self.Edit(node => node.LocalPosition = position);
        public T LocalPositionX(float x) => self.LocalPosition(x, self.LocalPositionY());
        public T LocalPositionY(float y) => self.LocalPosition(self.LocalPositionX(), y);
        public T LocalPositionIdentity() => self.LocalPosition(0, 0);

        public T Rotation(float degrees) => self.Edit(node => node.WorldRotation = degrees);
        public T LocalRotation(float degrees) => self.Rotated(degrees);
        public T EulerAnglesZ(float degrees) => self.Rotation(degrees);
        public T LocalEulerAnglesZ(float degrees) => self.Rotated(degrees);
        public T RotationIdentity() => self.Rotation(0);
        public T LocalRotationIdentity() => self.Rotated(0);

        public T LocalScale(float scale) => self.Scaled(scale);
        public T LocalScale(float x, float y) => self.Scaled(x, y);
        public T LocalScaleX(float x) => self.Scaled(x, self.LocalScaleY());
        public T LocalScaleY(float y) => self.Scaled(self.LocalScaleX(), y);
        public T LocalScaleIdentity() => self.Scaled(1);

        public T AsFirstSibling() => self.Edit(node => node.MoveToBack());
        public T AsLastSibling() => self.Edit(node => node.MoveToFront());
        public T SiblingIndex(int index) => self.Edit(node => node.SiblingIndex = index);

        public T SyncPositionFrom(SceneObject other) => self.Position2D(other.Position());
        public T SyncPositionTo(SceneObject other) => self.Edit(node => other.Position2D(node.Position));
        public T SyncPosition2DFrom(SceneObject other) => self.SyncPositionFrom(other);
        public T SyncPosition2DTo(SceneObject other) => self.SyncPositionTo(other);

        public T DestroyChildren() => self.DestroyChildrenWithCondition(_ => true);

        public T DestroyChildrenWithCondition(Func<Node, bool> condition) =>
            self.Edit(node => node.Children.Where(condition).ForEach(child => child.Destroy()));

        private T Edit(Action<Node> edit)
        {
            edit(self.Node);
            return self;
        }
    }
}
