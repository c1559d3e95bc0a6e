namespace KpBuildUp;

/// <summary>Pushes the first path of the collider beside it outwards, so that a near miss still counts.</summary>
public sealed class ScalePolygonCollider2D : Component
{
    public float m_scale { get; init; } = 1;

    protected override void OnFirstFrame()
    {
        if (Get<PolygonCollider>() is not { Paths: [var m_path, ..] } m_polygonCollider)
            return;
        m_polygonCollider.Paths[0] =
            [.. m_path.Select((point, i) => point + Outwards(m_path[(i + 1) % m_path.Length] - point) * m_scale)];
    }

    private static Vector2 Outwards(Vector2 edge) => new Vector3(edge.Y, -edge.X, 0).Normalized().AsVector2();
}
