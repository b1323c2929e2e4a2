namespace Orvanta;

/// <summary>Another name under which a scene may hold the slot manager.</summary>
public sealed class AnchorPrefabSpawner : WheelCharacterManager;
