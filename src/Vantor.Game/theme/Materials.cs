namespace Vantor;

/// <summary>The shared materials.</summary>
public static class Materials
{
    public static readonly Material Grey = new("SpriteGray") { Look = PictureLook.Grey };

    /// <summary>The sprite's bare shape, in the image's colour.</summary>
    public static readonly Material Silhouette = new("Silhouette") { Look = PictureLook.Silhouette };

    /// <summary>Adds the sprite's light to what is behind it.</summary>
    public static readonly Material Glow = new("Glow") { Additive = true };

    public static readonly Material Outline = new("outline_Active_enemy") { OutlineColor = Color.White, OutlineWidth = 5 };

    [Resource("Materials/*")]
    private static Material? Find(string name) =>
        Array.Find([Grey, Outline], material => material.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
