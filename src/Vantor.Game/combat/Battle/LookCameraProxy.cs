namespace Vantor;

/// <summary>Keeps its node turned like another one.</summary>
public sealed class LookCameraProxy : Component
{
    public Node? trans;

    protected override void OnFixedStep()
    {
        if (trans != null)
        {
            Node.Rotation = trans.Rotation;
        }
    }
}
