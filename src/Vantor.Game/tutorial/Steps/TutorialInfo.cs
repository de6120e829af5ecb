namespace Vantor;

// STUB
public sealed class TutorialInfo
{
    public bool IsComplete => true;
}
