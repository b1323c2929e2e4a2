namespace Orvanta.Artwork.Sound;

/// <summary>A phrase and those who play in it.</summary>
public sealed record Section(Phrase Phrase, params Role[] Roles)
{
    public int Beats => Phrase.Melody.Beats;
}
