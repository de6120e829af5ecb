namespace Vantor.Engine;

/// <summary>One <typeparamref name="T"/> for the running game: made on first use, forgotten when the game ends.</summary>
public static class PerGame<T> where T : class, new()
{
    private static T? value;

    public static T Value => value ?? Create();

    private static T Create()
    {
        Runtime.Current.Ended += static () => value = null;
        return value = new T();
    }
}
