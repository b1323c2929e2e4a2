using SkiaSharp;

namespace Orvanta.Engine;

/// <summary>Draws a mesh, both sides, through a material.</summary>
public sealed class MeshView : Graphic
{
    private SKVertices? vertices;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            vertices?.Dispose();
            vertices = null;
        }
    }

    public Material? Material { get; set; }

    protected override void OnDestroy() => Mesh = null;

    internal override void Draw(Painter painter, in DisplayList.Item item)
    {
        if (Mesh is null || Material is null) return;
        vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. Mesh.Vertices.Select(point => new SKPoint(point.X, -point.Y))],
            [.. Mesh.Uv.Select(uv => new SKPoint(uv.X, 1 - uv.Y))],
            null,
            Mesh.Triangles);
        painter.Begin(item.Matrix, Color.WithAlpha(Alpha * item.Alpha));
        painter.Triangles(vertices, Material);
    }
}
