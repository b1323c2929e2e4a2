namespace Orvanta;

/// <summary>Keeps the clock that shaders move by.</summary>
public sealed class SpriteBreathingMaterialDriver : Component
{
    protected override void OnUpdate() => Stage.ShaderGlobals["_ExternalTime"] = (float)Time.RealNow;
}
