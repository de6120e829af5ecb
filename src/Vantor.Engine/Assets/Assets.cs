namespace Vantor.Engine;

/// <summary>Loads resources by path, ignoring case. A missing resource, or one of another kind, is null.</summary>
public static class Assets
{
    /// <summary>The paths of all shipped sprites.</summary>
    public static IEnumerable<string> SpritePaths => Content.Sprites.Keys;

    private static ContentFolder Content => PerGame<State>.Value.Content;

    public static Sprite? LoadSprite(string path) => Load<Sprite>(path);

    public static Template? LoadTemplate(string path) => Load<Template>(path);

    public static Sound? LoadSound(string path) => Load<Sound>(path);

    /// <summary>The text of the file at that path in the content folder, whatever its extension.</summary>
    public static string? LoadText(string path) => Content.FileAt(path) is { } file ? File.ReadAllText(file) : null;

    public static T? Load<T>(string path) where T : class
    {
        var loaded = PerGame<State>.Value.Loaded;
        if (!loaded.TryGetValue(path, out var resource))
        {
            loaded[path] = resource = Find(path);
        }

        return resource as T;
    }

    private static object? Find(string path)
    {
        if (Content.Sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        if (Content.FileAt(path) is { } file && file.EndsWith(".wav", StringComparison.Ordinal))
        {
            return new Sound(path, file);
        }

        return Runtime.Current.Options.Resources is { } assembly ? ResourceRegistry.Of(assembly).Load(path) : null;
    }

    private sealed class State
    {
        public ContentFolder Content { get; } = ContentFolder.At(Runtime.Current.Options.ContentDirectory);
        public Dictionary<string, object?> Loaded { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
