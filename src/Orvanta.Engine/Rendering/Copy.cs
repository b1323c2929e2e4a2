namespace Orvanta.Engine;

/// <summary>One copy of a picture among many drawn at once: its centre, its anticlockwise turn, its width and its tint.</summary>
internal readonly record struct Copy(Vector2 Center, float Radians, float Width, Color Tint);
