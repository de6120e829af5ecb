namespace Vantor.Services;

/// <summary>A banner view, which can be loaded again and again.</summary>
public interface IBannerAd : IAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    float HeightInPixels { get; }

    void Load();

    void Show();

    void Hide();
}
