/*
 * Switches a popup between layouts registered through SetLayout: ChangeLayout hides all layout
 * parts, then shows and places those of the chosen type.
 */
namespace Velmora.Game.Core;

public abstract partial class Popup
{
    /// <summary>The parts that belong to some layouts only.</summary>
    public readonly List<Node> layoutObjects = [];

    private readonly List<PopupLayout> layouts = [];

    public void SetLayout(LayoutType type, Node obj, Vector4 posAndScale) => layouts.Add(new(type, obj, posAndScale));

    public void ChangeLayout(LayoutType type)
    {
        foreach (var part in layoutObjects)
            part.SetActive(false);
        foreach (var (_, part, box) in layouts.Where(layout => layout.type == type))
        {
            part.SetActive(true);
            // A box of (10, 20, 300, 80) gives a size of 300 by 80 at (10, 20).
            if (box != Vector4.Zero)
                (part.Size, part.LocalPosition) = (new(box.Z, box.W), new(box.X, box.Y, 0));
        }
    }
}
