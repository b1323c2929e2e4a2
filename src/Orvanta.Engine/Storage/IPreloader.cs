namespace Orvanta.Engine;

/// <summary>Gets pictures ready to draw ahead of their first use. A stage that nobody draws has none.</summary>
internal interface IPreloader
{
    float Progress { get; }

    void Begin(IEnumerable<Sprite> sprites);
}
