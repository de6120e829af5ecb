namespace Vantor;

/// <summary>The particle systems of one effect that follows the game speed, with the speeds they were authored at.</summary>
public sealed class SpeedUpPsView
{
    private readonly List<ParticleSystem> psList = [];
    private readonly List<float> defaultSpeedList = [];

    public void Bind(Node effect)
    {
        psList.Clear();
        defaultSpeedList.Clear();
        Collect(effect);
    }

    public void SetSpeed(float speed)
    {
        for (var i = 0; i < psList.Count; i++)
        {
            psList[i].Speed = defaultSpeedList[i] * speed;
        }
    }

    // Walked by hand because every hit registers an effect, and a search would allocate its result.
    private void Collect(Node node)
    {
        if (node.Get<ParticleSystem>() is { } system)
        {
            psList.Add(system);
            defaultSpeedList.Add(system.Speed);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i]);
        }
    }
}
