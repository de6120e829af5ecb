namespace Vantor;

/// <summary>Base of a plain manager that exists once per running game and is made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => PerGame<T>.Value;
}
