namespace Velmora.Engine;

/// <summary>
/// Setters that return what they were called on, so that a template reads as one expression. Each works on a node, and on a
/// component for its node: <c>TextLevel = Title("KEY").At(0, 200)</c>.
/// </summary>
public static class Templating
{
    /// <summary>The node itself, or the component's node.</summary>
    public static Node AsNode(this Entity part) => part as Node ?? ((Component)part).Node;

    extension<T>(T part) where T : Entity
    {
        public T Named(string name) => part.Change(node => node.Name = name);

        public T At(float x, float y) => part.Change(node => node.AnchoredPosition = new(x, y));

        /// <summary>Pins the node to a point of its parent, outside the parent's row or column.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Change(node =>
            (node.AnchorMin, node.AnchorMax, node.AnchoredPosition, node.IsFloating) = (anchor, anchor, new(x, y), true));

        public T Sized(float width, float height) => part.Change(node => node.Size = new(width, height));

        public T Stretched(float marginX = 0, float marginY = 0) =>
            part.Change(node => node.Stretch(marginX, marginY).IsFloating = true);

        public T Pivoted(Vector2 pivot) => part.Change(node => node.Pivot = pivot);

        public T Scaled(float scale) => part.Scaled(scale, scale);

        public T Scaled(float x, float y) => part.Change(node => node.Scale = new(x, y));

        public T Rotated(float degrees) => part.Change(node => node.Rotation = degrees);

        public T Faded(float alpha) => part.Change(node => node.Alpha = alpha);

        public T Hidden() => part.Change(node => node.SetActive(false));

        /// <summary>Adds children: nodes, or components on nodes of their own. Nulls are skipped.</summary>
        public T With(params IEnumerable<Entity?> children) =>
            part.Change(node => node.Add(children.OfType<Entity>().Select(AsNode)));

        /// <summary>Adds a further component to the same node.</summary>
        public T And(Component component) => part.Change(node => node.Add(component));

        private T Change(Action<Node> change)
        {
            change(part.AsNode());
            return part;
        }
    }
}
