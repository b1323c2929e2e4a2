namespace Orvanta.Scenes;

/// <summary>The lower half of the play screen: the branch and its insects, the gun, the bird, and the lake behind them.</summary>
internal static class CreatureScene
{
    public static void Build(SceneFrame frame)
    {
        BranchScene.Build(frame.GamingObj);
        ShooterScene.Build(frame.Gun, frame.World);
        BirdScene.Build(frame.GamingUI.Node);
        LakeScene.Build(frame.World);
    }
}
