/*
 * The loaders join a folder or prefix to the caller's name and pass the path, with a method of
 * Assets, to the private Load, which runs synchronously and caches nothing itself. Callers must be
 * ready for null. The one piece of state is the scene node that Load_Scene created last, which the
 * next successful scene load destroys.
 */
namespace Vantor;

/// <summary>Turns resource names into paths and loads them. A failed load logs the path and gives nothing.</summary>
public sealed partial class LocalAssetMgr : Singleton<LocalAssetMgr>
{
    public const string WindowPrefix = basic_ui + "Win_";
    public const string SceneFolder = "Scene";

    private const string basic_ui = "ui/";
    private const string basic_refdata = "refdata/";
    private const string basic_music = "Sound/";

    private Node? loadedScene;

    /// <summary>
    /// The callback runs before this method returns, and receives null when the load failed.
    /// </summary>
    public void Load_RefData(string name, Action<string?> callback) =>
        callback(Load(Assets.LoadText, basic_refdata + name, "Failed Load_RefData from {0}"));

    /// <summary>
    /// The prefix already ends in "Win_", so the name "Main" asks for "ui/Win_Main".
    /// </summary>
    public Template? Load_UI(string name) => Load(Assets.LoadTemplate, WindowPrefix + name, "Failed UIPrb_Local from {0}");

    public Template? Load_UIPrefab(string name) => Load_Prefab(basic_ui + "Prefab", name);

    /// <summary>
    /// The name may contain subfolders: ObjectPool passes "path/name", which becomes
    /// "Prefab/path/name".
    /// </summary>
    public Template? Load_Prefab(string name) => Load_Prefab("Prefab", name);

    public Template? Load_Prefab(string path, string name) =>
        Load(Assets.LoadTemplate, $"{path}/{name}", "Failed Load_UIPrefab from {0}");

    public Template? Load_Avatar(string name) => Load_Prefab("Atlas/Avatar", name);

    public Template? Load_Anim(string name) => Load(Assets.LoadTemplate, "Atlas/Anim/" + name, "Failed Load_Anim from {0}");

    /// <summary>Builds a scene in place of the one loaded before. What the game started with stays.</summary>
    public void Load_Scene(string name)
    {
        Log.Warning("Load_Scene : " + name);
        // The new template is loaded before the old scene is destroyed, so a failed load leaves
        // the current scene standing.
        if (Load_Prefab(SceneFolder, name) is { } scene)
        {
            loadedScene?.Destroy();
            loadedScene = scene.Create(Scene.Root);
        }
    }

    public Sprite? Load_UISprite(string pack, string name) =>
        Load(Assets.LoadSprite, $"Atlas/{pack}/{name}", "Load_UISprite: sprite = {0}, failed!");

    public Sound? Load_Music(string name) => Load(Assets.LoadSound, basic_music + name, "Failed Load_Music from {0}");

    public T? Load_Asset<T>(string path, string name)
        where T : class => Load(Assets.Load<T>, $"{path}/{name}", "Failed Load_Asset from {0}");

    private static T? Load<T>(Func<string, T?> load, string path, string errorFormat)
        where T : class
    {
        var asset = load(path);
        if (asset is null)
        {
            Log.Error(string.Format(errorFormat, path));
        }

        return asset;
    }
}
