namespace Orvanta.Engine;

/// <summary>Flat triangles in a node's x-y plane. Texture coordinates have (0, 0) at the picture's bottom left.</summary>
public sealed record Mesh(string Name, Vector2[] Vertices, Vector2[] Uv, ushort[] Triangles);
