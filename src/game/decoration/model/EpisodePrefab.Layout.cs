/*
 * Builds a room from its drawings and its object table. Template places the scenery, then adds one
 * entry for each row: the clean-up gets a place and the debris picture, a buildable object a
 * sprite with the pictures and icons of its variants. Drawings are measured in pixels with y
 * downwards, the stage in world units with y upwards, and ToWorld converts from one to the other.
 */
using System.Text;

namespace KpBuildUp;

public sealed partial class EpisodePrefab
{
    /// <summary>World units to a pixel of the room's drawings.</summary>
    private float Unit => 2 * Extent.HalfWidth / RoomBox.Screen.Width;

    /// <summary>The room of a bundle, with every object unbuilt.</summary>
    public static EpisodePrefab Template(RoomArt art)
    {
        // The dataType has to be set before anything is drawn or placed, because Unit is worked
        // out from it.
        var room = new EpisodePrefab { dataType = art.Table.dataType, bluePrintImage = PictureOf("blueprint", art.Blueprint()) };
        foreach (var (name, order) in art.Table.scenery)
        {
            var place = room.ToWorld(art[name].Box.Centre);
            room.With(new Sprite(room.Look(art[name], 0)) { SortingOrder = order }.Named(name).At(place.X, place.Y));
        }
        foreach (var row in art.Table.dataArray)
            room.AddData(row.index == RoomArt.CleanUpIndex ? room.CleanUp(art, row) : room.Buildable(art, row));
        return room;
    }

    private static Picture? PictureOf(string name, string svg) => Picture.Decode(name, Encoding.UTF8.GetBytes(svg));

    private Picture? Look(RoomDrawing drawing, int variant) => PictureOf($"{drawing.Name}:{variant}", drawing.Svg(variant, Unit));

    /// <summary>
    /// The middle of the drawing becomes the origin, and y is flipped: a pixel 10 below the middle
    /// lands at -10 * Unit.
    /// </summary>
    private Vector2 ToWorld(Vector2 pixel) => (pixel - RoomBox.Screen.Centre) * new Vector2(Unit, -Unit);

    /// <summary>
    /// Needs exactly two numbers; a list of another length falls back to the middle, as an absent
    /// one does.
    /// </summary>
    private Vector2 ButtonPlace(EpisodeObjectData row, RoomBox box) =>
        ToWorld(row.button is [var x, var y] ? new(x, y) : box.Centre);

    private EpisodePrefabData CleanUp(RoomArt art, EpisodeObjectData row)
    {
        var debris = row.art == "" ? null : art[row.art];
        // Without a drawing the whole screen stands in, so the button floats in the middle by
        // default, and AddDebris has nothing to show.
        var box = debris?.Box ?? RoomBox.Screen;
        removeImage = debris is null ? null : Look(debris, 0);
        return new EpisodePrefabData(row) { Home = ToWorld(box.Centre).AsVector3(), buttonPosition = ButtonPlace(row, box) };
    }

    private EpisodePrefabData Buildable(RoomArt art, EpisodeObjectData row)
    {
        var drawing = art[row.art];
        // Variants count from 1, as 0 is the unbuilt look, so the first entry of images and of
        // icons belongs to variant 1.
        var variants = Enumerable.Range(1, RoomArt.VariantCount);
        var data = new EpisodePrefabData(row)
        {
            target = new Sprite { SortingOrder = row.sortingorder }.Named(row.art).Node,
            Home = ToWorld(drawing.Box.Centre).AsVector3(),
            buttonPosition = ButtonPlace(row, drawing.Box),
            baseImage = drawing.HasLook(0) ? Look(drawing, 0) : null,
            images = [.. variants.Select(variant => Look(drawing, variant))],
            icons = [.. variants.Select(variant => PictureOf($"{row.art}:{variant} icon", art.Icon(row, variant)))],
        };
        // The object starts unbuilt; RestoreObject puts the saved variant on it once the room is
        // loaded.
        data.SetBaseImage();
        Node.Add(new Node($"{row.index}") { LocalPosition = data.Home }).Add(data.target);
        return data;
    }
}
