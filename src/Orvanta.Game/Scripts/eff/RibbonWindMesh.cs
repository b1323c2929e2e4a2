namespace Orvanta;

/// <summary>Gives the mesh view on its node a slanted strip. The strip is still; the wind is in its material.</summary>
public sealed class RibbonWindMesh : Component
{
    public float Length { get; init => field = MathF.Max(0.01f, value); } = 3;
    public float Width { get; init => field = MathF.Max(0.001f, value); } = 0.12f;
    public int Segments { get; init => field = Math.Max(2, value); } = 12;

    /// <summary>How far the right end hangs below the left.</summary>
    public float SlantDrop { get; init; } = 0.35f;

    protected override void OnEnable()
    {
        Vector2 axis = new(Length, -SlantDrop), side = new Vector2(axis.Y, -axis.X).Normalized() * (Width / 2);
        List<Vector2> vertices = [], uv = [];
        List<int> triangles = [];
        for (int j = 0; j <= Segments; j++)
        {
            float along = (float)j / Segments;
            vertices.AddRange(axis * along + side, axis * along - side);
            uv.AddRange(new Vector2(along, 0), new Vector2(along, 1));
            if (j < Segments) triangles.AddRange(2 * j, 2 * j + 2, 2 * j + 1, 2 * j + 1, 2 * j + 2, 2 * j + 3);
        }
        Node.GetOrAdd<MeshView>().Mesh = new(nameof(RibbonWindMesh), [.. vertices], [.. uv], [.. triangles.Select(index => (ushort)index)]);
    }
}
