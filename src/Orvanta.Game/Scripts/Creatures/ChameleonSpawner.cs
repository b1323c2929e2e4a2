namespace Orvanta;

// Outline: the agreed calls only.
public sealed class ChameleonSpawner : Component
{
    public Node? BambooParent { get; }
    public void ResetWave() { }
    public void ClearWaveWithoutSpawn() { }
    public void StopSpawning() { }
    public void StopAllInsects() { }
    public void RetreatAliveChameleons() { }
    public void BeginPoemEndExit() { }
    public IEnumerator<Wait> PlayLevelEndWaterDrips(GameControl gameControl) => Wait.NextFrame.Then(null);
    public void OnJudgementHit(AnchorHitJudgement judgement, bool fromBird) { }
    public void OnWrongHit() { }
    public bool IsAnyInsectAtEndForDrain() => default;
    public void ForEachInsectAtEndForDrain(Action<InsectController> action) { }
}
