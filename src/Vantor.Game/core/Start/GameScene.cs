namespace Vantor;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    private static readonly string[] Objects = ["UIRootTwoD", "Main Camera", "FightCtrl", "SDKBundle"];

    /// <summary>Fills the scene of a freshly started engine. The game then starts itself with the first frame.</summary>
    public static void Build()
    {
        Scene.Create(nameof(Launch)).Add<Launch>();
        foreach (var name in Objects)
        {
            LocalAssetMgr.Instance.Load_Prefab(LocalAssetMgr.SceneFolder, name)?.Create(Scene.Root);
        }
    }
}
