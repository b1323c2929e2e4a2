namespace Orvanta;

/// <summary>Falling water, which gets shorter as the surface rises to meet it.</summary>
public sealed record WaterScaleByDisplayProgress(Node Water, float ScaleYAt0Percent = 0.1f, float ScaleYAt100Percent = 0.033f);
