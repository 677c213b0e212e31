/*
 * Builds tweens that move, scale, resize and turn a node, callable on the node or on a component
 * of it. Most pass a getter and a setter to Both, which drives a whole vector, or to One, which
 * drives a single axis; rotation goes to Tween.Value directly. The two route tweens instead run a
 * share from 0 to 1 and look up the place for it, so they name their owner separately.
 */
namespace Brovani.Engine;

/// <summary>Tweens of a node's place, turn and size. A component stands for its node, which is the tween's target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Tweens started through a component belong to its node, while KillTweens passes on the very
    /// object it is called on. To end a move, call it on the node, even if a component started it.
    /// </summary>
    extension(SceneObject self)
    {
        /// <summary>Ends the tweens whose target is exactly this node or component.</summary>
        public void KillTweens(bool complete = false) => Tween.KillAll(self, complete);

        public ValueTween<Vector2> TweenAnchored(Vector2 to, float duration) =>
            self.Both(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, to, duration);

        // The number before the end value is the axis for One: 0 is X and 1 is Y.
        public ValueTween<float> TweenAnchoredX(float to, float duration) =>
            self.One(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, 0, to, duration);

        public ValueTween<float> TweenAnchoredY(float to, float duration) =>
            self.One(node => node.AnchoredPosition, (node, value) => node.AnchoredPosition = value, 1, to, duration);

        public ValueTween<Vector2> TweenLocalPosition(Vector2 to, float duration) =>
            self.Both(node => node.LocalPosition, (node, value) => node.LocalPosition = value, to, duration);

        public ValueTween<float> TweenLocalX(float to, float duration) =>
            self.One(node => node.LocalPosition, (node, value) => node.LocalPosition = value, 0, to, duration);

        public ValueTween<float> TweenLocalY(float to, float duration) =>
            self.One(node => node.LocalPosition, (node, value) => node.LocalPosition = value, 1, to, duration);

        /// <summary>Moves in world space.</summary>
        public ValueTween<Vector2> TweenPosition(Vector2 to, float duration) =>
            self.Both(node => node.Position, (node, value) => node.Position = value, to, duration);

        public ValueTween<float> TweenPositionX(float to, float duration) =>
            self.One(node => node.Position, (node, value) => node.Position = value, 0, to, duration);

        public ValueTween<float> TweenPositionY(float to, float duration) =>
            self.One(node => node.Position, (node, value) => node.Position = value, 1, to, duration);

        // An even scale is the vector form with both axes alike: 1.2 becomes (1.2, 1.2).
        public ValueTween<Vector2> TweenScale(float to, float duration) => self.TweenScale(new Vector2(to), duration);

        public ValueTween<Vector2> TweenScale(Vector2 to, float duration) =>
            self.Both(node => node.Scale, (node, value) => node.Scale = value, to, duration);

        public ValueTween<float> TweenScaleX(float to, float duration) =>
            self.One(node => node.Scale, (node, value) => node.Scale = value, 0, to, duration);

        public ValueTween<float> TweenScaleY(float to, float duration) =>
            self.One(node => node.Scale, (node, value) => node.Scale = value, 1, to, duration);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float duration) =>
            self.Both(node => node.SizeDelta, (node, value) => node.SizeDelta = value, to, duration);

        /// <summary>Turns through the whole difference, not the shortest way.</summary>
        public ValueTween<float> TweenRotation(float degrees, float duration) =>
            Tween.Value(self.Node, () => self.Node.Rotation, value => self.Node.Rotation = value, degrees, duration);

        /// <summary>Travels through world points, starting from wherever the node is when the tween starts.</summary>
        public ValueTween<float> TweenThrough(IReadOnlyList<Vector2> points, float duration, bool smooth = true)
        {
            var node = self.Node;
            // Stays null until the first step, so the route begins where the node is then, not
            // where it was when the tween was made. It must be kept after that, because each step
            // moves the node and a new route would start from the moved place. The points are also
            // read at that first step, so the caller's list must stay as it is until then.
            Route? route = null;
            return Tween.Value(0, 1, duration, Travel).OwnedBy(node);

            void Travel(float share) => node.Position = (route ??= new Route([node.Position, .. points], smooth)).At(share);
        }

        /// <summary>Travels along a route of local positions.</summary>
        public ValueTween<float> TweenAlong(Route route, float duration) =>
            Tween.Value(0, 1, duration, share => self.Node.LocalPosition = route.At(share)).OwnedBy(self.Node);

        private ValueTween<Vector2> Both(Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 to, float duration)
        {
            // Looked up once, so the target and both delegates are sure to mean the same node.
            var node = self.Node;
            return Tween.Value(node, () => get(node), value => set(node, value), to, duration);
        }

        private ValueTween<float> One(Func<Node, Vector2> get, Action<Node, Vector2> set, int axis, float to, float duration)
        {
            var node = self.Node;
            // The setter reads the vector afresh at each step and replaces one element, so tweens
            // of X and Y can run side by side. With the node at (3, 7), an X step to 5 writes (5,
            // 7); a vector remembered from the start would undo what the Y tween had done.
            return Tween.Value(node, () => get(node)[axis], value => set(node, get(node).WithElement(axis, value)), to, duration);
        }
    }

    /// <summary>Starts from an even scale, and shows it at once.</summary>
    public static ValueTween<Vector2> From(this ValueTween<Vector2> tween, float both) => tween.From(new Vector2(both));
}
