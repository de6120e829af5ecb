/*
 * Small setters that each change one aspect of a graphic or node. Those for alpha, RGB, position
 * and rotation read the present value, replace part of it and assign the whole back, so the other
 * components survive. Both SetSprite overloads get their sprite from LoadSprite.
 */
namespace Vantor;

// Sprites, colours and single coordinates.
public static partial class Util
{
    public static void SetSprite(Image? image, string spriteName, string atlasName, bool setNative = false)
    {
        // With a null image the right side is not evaluated either, so nothing is loaded or
        // logged.
        image?.Sprite = LoadSprite(spriteName, atlasName);
        if (setNative)
        {
            image?.SetNativeSize();
        }
    }

    public static void SetSprite(SpriteRenderer? renderer, string spriteName, string atlasName) =>
        renderer?.Sprite = LoadSprite(spriteName, atlasName);

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };

    /// <summary>
    /// The alpha of the given colour is ignored; the graphic keeps its own.
    /// </summary>
    public static void SetRGB(Graphic graphic, Color color) => graphic.Color = color with { A = graphic.Color.A };

    public static void SetPosX(Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetPosY(Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetPosZ(Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void SetRotX(Node node, float angle) => node.LocalEuler = node.LocalEuler with { X = angle };

    public static void SetRotY(Node node, float angle) => node.LocalEuler = node.LocalEuler with { Y = angle };

    public static void SetRotZ(Node node, float angle) => node.LocalEuler = node.LocalEuler with { Z = angle };

    public static void SetScale(Node node, float scale) => node.LocalScale = new Vector3(scale);

    private static Sprite? LoadSprite(string spriteName, string atlasName)
    {
        var sprite = LocalAssetMgr.Instance.Load_UISprite(atlasName, spriteName);
        // A failed lookup is only logged: the null goes back to SetSprite, which assigns it in
        // place of the former sprite.
        if (sprite is null)
        {
            Log.Error($"Sprite is null {atlasName}/{spriteName}");
        }

        return sprite;
    }
}
