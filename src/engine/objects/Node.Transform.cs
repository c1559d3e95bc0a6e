namespace Velmora.Engine;

public sealed partial class Node
{
    // Counted from the anchor point in the parent's rectangle.
    private Vector3 offset;
    private Vector2 scale = Vector2.One;
    private float rotation;

    // Kept apart from the matrix, so that a world position reads back exactly as it was set, even after scaling.
    private Vector3 worldPosition;
    private bool isPositionStale = true;
    private Matrix3x2 matrix;
    private bool isMatrixStale = true;

    /// <summary>The world position; +y is up, and of two sprites that sort alike the lower z is nearer.</summary>
    public Vector3 Position
    {
        get
        {
            if (isPositionStale)
                worldPosition = parent?.ToWorld(LocalPosition) ?? LocalPosition;
            isPositionStale = false;
            return worldPosition;
        }
        set
        {
            LocalPosition = parent?.ToLocal(value) ?? value;
            InvalidatePosition();
            worldPosition = value;
            isPositionStale = false;
        }
    }

    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint.AsVector3();
        set => SetOffset(value - AnchorPoint.AsVector3());
    }

    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale == value)
                return;
            scale = value;
            InvalidateMatrix();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            if (rotation == value)
                return;
            rotation = value;
            InvalidateMatrix();
        }
    }

    public Vector2 WorldScale => scale * (parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => rotation + (parent?.WorldRotation ?? 0);

    /// <summary>From the node's own space to the world.</summary>
    internal Matrix3x2 Matrix
    {
        get
        {
            if (!isMatrixStale)
                return matrix;
            matrix = Matrix3x2.CreateScale(scale);
            if (rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            if (parent is not null)
                matrix *= parent.Matrix;
            matrix.Translation = Position.AsVector2();
            isMatrixStale = false;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.AsVector2(), Matrix), local.Z + Position.Z);

    /// <summary>A world point in the node's own space. A node of scale 0 answers as if it had scale 1.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix3x2.Invert(Matrix, out var inverse)
        ? new(Vector2.Transform(world.AsVector2(), inverse), world.Z - Position.Z)
        : world - Position;

    private void SetOffset(Vector3 value)
    {
        if (offset == value)
            return;
        offset = value;
        InvalidatePosition();
    }

    private void RestoreWorld(Vector3 position, Vector2 worldScale, float worldRotation)
    {
        var parentScale = parent!.WorldScale;
        if (parentScale.X * parentScale.Y != 0 && worldScale.X * worldScale.Y != 0)
            Scale = worldScale / parentScale;
        Rotation = worldRotation - parent.WorldRotation;
        Position = position;
    }

    private void InvalidatePosition()
    {
        isPositionStale = true;
        InvalidateMatrix();
    }

    private void InvalidateMatrix()
    {
        // Nothing below can be fresh while this matrix is stale: reading a child's position computes it.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.InvalidatePosition();
    }
}
