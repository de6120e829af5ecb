namespace Vantor.Services;

/// <summary>Tells the game that it is about to go down, so that it can save first.</summary>
public interface ICrashCatcher
{
    void Init(Action ready, Action crashed);
}
