namespace Vantor;

/// <summary>
/// Reuses scene objects made from the templates under "Prefab/". An object is filed under its name alone, so template
/// names are unique across folders and users never rename what they take.
/// </summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private const string CloneSuffix = "(Clone)";

    private readonly Dictionary<string, Queue<Node>> poolDic = [];
    private readonly Dictionary<string, Template> GODic = [];
    private readonly Dictionary<string, string> cloneNames = [];
    private readonly Dictionary<string, object> allPoolDic = [];

    /// <summary>The parent of idle objects, and of objects taken without a parent.</summary>
    public Node PoolTrans { get; private set; } = null!;

    public void Init() => PoolTrans = Scene.Create("Pool");

    public Node GetTrans() => PoolTrans;

    public Node? Get(string name, bool isResetPos) => GetGO(null, name, null, isResetPos);

    public Node? Get(string name, Node? parent, bool isResetPos) => GetGO(null, name, parent, isResetPos);

    public Node? Get(string path, string name, bool isResetPos) => GetGO(path, name, null, isResetPos);

    public Node? Get(string path, string name, Node? parent, bool isResetPos) => GetGO(path, name, parent, isResetPos);

    /// <summary>Shows the object that has been idle longest, or a new copy of the template; nothing without either.</summary>
    public Node? GetGO(string? path, string name, Node? parent, bool isResetPos)
    {
        if (!cloneNames.TryGetValue(name, out var key))
        {
            cloneNames[name] = key = name + CloneSuffix;
        }

        parent ??= PoolTrans;
        if (poolDic.TryGetValue(key, out var idle) && idle.TryDequeue(out var node))
        {
            node.SetParent(parent, keepWorldPose: true);
        }
        else
        {
            if (!GODic.TryGetValue(name, out var template))
            {
                if (LocalAssetMgr.Instance.Load_Prefab(string.IsNullOrEmpty(path) ? name : $"{path}/{name}") is not { } loaded)
                {
                    return null;
                }

                GODic[name] = template = loaded;
            }

            node = template.Create(parent);
        }

        node.Name = key;
        if (isResetPos)
        {
            node.LocalPosition = Vector3.Zero;
            node.LocalEuler = Vector3.Zero;
        }

        node.Active = true;
        return node;
    }

    /// <summary>Hides an object and keeps it for the next taker. Give each object back once per take.</summary>
    public Node? Recycle(Node? node, bool isResetParent = true)
    {
        if (node is null)
        {
            return null;
        }

        IdleObjects(node.Name).Enqueue(node);
        if (isResetParent)
        {
            node.SetParent(PoolTrans, keepWorldPose: true);
        }

        node.Active = false;
        return node;
    }

    /// <summary>A shared asset, loaded on first use. Any number of users may hold it at once.</summary>
    public T? GetObj<T>(string path, string name)
        where T : class
    {
        if (allPoolDic.TryGetValue(name, out var stored))
        {
            return stored as T;
        }

        var asset = LocalAssetMgr.Instance.Load_Asset<T>(path, name);
        if (asset is not null)
        {
            allPoolDic[name] = asset;
        }

        return asset;
    }

    /// <summary>Keeps an asset under its own name, so that <see cref="GetObj"/> need not load it.</summary>
    public T RecycleObj<T>(T asset)
        where T : Asset
    {
        allPoolDic[Path.GetFileName(asset.Name).Replace(CloneSuffix, "")] = asset;
        return asset;
    }

    /// <summary>Forgets every idle object, template and asset, without destroying any.</summary>
    public void Clear()
    {
        poolDic.Clear();
        GODic.Clear();
        allPoolDic.Clear();
    }

    private Queue<Node> IdleObjects(string name)
    {
        if (!poolDic.TryGetValue(name, out var idle))
        {
            poolDic[name] = idle = [];
        }

        return idle;
    }
}
