namespace Vantor;

/// <summary>
/// Base of a component that exists once in the scene. It is found or made on first use; a second one destroys itself.
/// </summary>
public abstract class SingletonMonoBehavior<T> : Component
    where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var slot = PerGame<Slot>.Value;
            if (slot.Current is null || slot.Current.IsDestroyed)
            {
                slot.Current = Scene.Root.FindInChildren<T>(includeInactive: false) ?? Scene.Create(typeof(T).Name).Add<T>();
            }

            return slot.Current;
        }
    }

    protected override void OnCreated()
    {
        if (!ReferenceEquals(Instance, this))
        {
            Node.Destroy();
            Log.Warning("has instance destory " + typeof(T).Name);
        }
    }

    private sealed class Slot
    {
        public T? Current { get; set; }
    }
}
