namespace Vantor;

/// <summary>The way to the mine's pooled objects, effects and item icons.</summary>
public static class MineKit
{
    private const string Folder = "Mine";

    /// <summary>Effects and tools in flight are this far in front of the cells.</summary>
    public static Vector3 showFxPos => new(0, 0, -0.6f);

    /// <summary>A pooled object of the mine on the origin of its parent; nothing for an empty name.</summary>
    public static Node? Take(string name, Node parent) =>
        name.Length > 0 ? ObjectPool.Instance.Get(Folder, name, parent, isResetPos: true) : null;

    /// <summary>Plays an effect. The parent must lie in the mine's scene, for its camera shows nothing else.</summary>
    public static void PlayFx(string name, float seconds, Vector3 position, Node parent) =>
        MyToolMgr.PlayFx($"{Folder}/{name}", seconds, position + showFxPos, Vector3.One, parent);

    public static string IconOf(MineItemType type) =>
        $"{ItemMgr.ItemPackagePath}/{ItemMgr.GetItemIconStr(ItemType.Mine, (int)type)}";
}
