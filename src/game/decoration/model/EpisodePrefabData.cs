namespace KpBuildUp;

/// <summary>One buildable object of a room: its row, its looks, and the node that shows it.</summary>
public sealed class EpisodePrefabData(EpisodeObjectData row)
{
    private const float PopTime = 0.6f;
    private const int PopVibrato = 6;
    private const float PopElasticity = 0.55f;

    public EpisodeObjectData table { get; } = row;

    public int index => table.index;

    /// <summary>The node with the object's sprite; its parent is the holder that bounces. The clean-up has none.</summary>
    public Node? target { get; init; }

    /// <summary>The middle of the object's picture, in the room.</summary>
    public Vector3 Home { get; init; }

    public Vector2 buttonPosition { get; init; }
    public Picture? baseImage { get; init; }
    public Picture?[] images { get; init; } = [];
    public Picture?[] icons { get; init; } = [];

    public string GetName() => Device.Language switch
    {
        "jp" when table.ja != "" => table.ja,
        "kr" when table.ko != "" => table.ko,
        _ => table.en,
    };

    public void SetBaseImage() => target?.Require<Sprite>().Picture = baseImage;

    public void ChangeImage(int variant)
    {
        if (variant >= 1 && variant <= images.Length)
            target?.Require<Sprite>().Picture = images[variant - 1];
    }

    /// <summary>Ends any bounce and returns the holder at rest on the object's pivot, with the object where it belongs.</summary>
    public Node? RestHolder()
    {
        if (target?.Parent is not { } holder)
            return null;
        var edge = table.pivot switch
        {
            Pivot.LEFT => -Vector2.UnitX,
            Pivot.RIGHT => Vector2.UnitX,
            Pivot.TOP => Vector2.UnitY,
            Pivot.BOTTOM => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        var offset = (edge * target.Require<Sprite>().Bounds.Size / 2).AsVector3();
        holder.KillTweens();
        (holder.LocalPosition, holder.Scale, target.LocalPosition) = (Home + offset, Vector2.One, -offset);
        return holder;
    }

    /// <summary>Makes the object swell and wobble about its pivot.</summary>
    public void Pop(float strength) => RestHolder()?.PunchScale(new(strength), PopTime, PopVibrato, PopElasticity);
}
