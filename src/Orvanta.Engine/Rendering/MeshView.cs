/*
 * Converts the mesh to Skia's vertices at the first draw that has both mesh and material, then
 * reuses them until Mesh is assigned again or the component is destroyed.
 */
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
            // Assigning even the same mesh drops the copy, which is how edits to its arrays come
            // to show.
            field = value;
            vertices?.Dispose();
            vertices = null;
        }
    }

    public Material? Material { get; set; }

    /// <summary>
    /// The setter frees the native vertices.
    /// </summary>
    protected override void OnDestroy() => Mesh = null;

    internal override void Draw(Painter painter, in DisplayList.Item item) => Draw(painter, item.Matrix, Alpha * item.Alpha);

    /// <param name="matrix">From the node's space to the world.</param>
    internal void Draw(Painter painter, in Matrix3x2 matrix, float alpha)
    {
        if (Mesh is null || Material is null) return;
        // Skia's y points down, so y is negated and a v of 0.25 becomes 0.75.
        vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. Mesh.Vertices.Select(point => new SKPoint(point.X, -point.Y))],
            [.. Mesh.Uv.Select(uv => new SKPoint(uv.X, 1 - uv.Y))],
            null,
            Mesh.Triangles);
        painter.Begin(matrix, Color.WithAlpha(alpha));
        painter.Triangles(vertices, Material);
    }
}
