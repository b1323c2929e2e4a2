namespace Orvanta.Artwork.Sound;

/// <summary>Some bars of a tune, and the root of the harmony in each of them.</summary>
public sealed record Phrase(Line Melody, Line Roots);
