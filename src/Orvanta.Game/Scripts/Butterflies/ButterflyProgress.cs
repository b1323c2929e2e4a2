/*
 * Looks up a stage's progress component, and answers each question about a group with a default:
 * no sprite, zero, false.
 */
namespace Orvanta;

// Outline: the agreed calls only.
public sealed class ButterflyProgress : Component
{
    public static ButterflyProgress? FindConfigured(Stage stage) => stage.Find<ButterflyProgress>();
    public Sprite? GetSprite(int groupIndex) => default;
    public float GetProgress01(int groupIndex) => default;
    public bool IsGroupFullyCompleted(int groupIndex) => default;
}
