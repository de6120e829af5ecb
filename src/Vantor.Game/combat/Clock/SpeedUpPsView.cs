namespace Vantor;

/// <summary>
/// The particle systems and animators of one effect that follows the game speed, with the speeds they were authored at.
/// </summary>
public sealed class SpeedUpPsView
{
    private readonly List<(ParticleSystem System, float Speed)> psList = [];
    private readonly List<(Animator Animator, float Speed)> animators = [];

    public void Bind(Node effect)
    {
        psList.Clear();
        animators.Clear();
        Collect(effect);
    }

    public void SetSpeed(float speed)
    {
        foreach (var (system, authored) in psList)
        {
            system.SimulationSpeed = authored * speed;
        }

        foreach (var (animator, authored) in animators)
        {
            animator.Speed = authored * speed;
        }
    }

    // Walked by hand because every hit registers an effect, and a search would allocate its result.
    private void Collect(Node node)
    {
        if (node.Get<ParticleSystem>() is { } system)
        {
            psList.Add((system, system.SimulationSpeed));
        }

        if (node.Get<Animator>() is { } animator)
        {
            animators.Add((animator, animator.Speed));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i]);
        }
    }
}
