namespace Vantor.Engine;

public enum PictureLook
{
    Plain,
    Grey,

    /// <summary>The picture's shape in white.</summary>
    Silhouette,
}
