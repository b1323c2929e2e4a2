namespace Orvanta.Engine;

/// <summary>Moving or turning its node moves the whole picture the other way. It shakes the view; hit-testing stays still.</summary>
public sealed class Camera : Component;
