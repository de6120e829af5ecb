namespace Vantor;

// STUB
public sealed class MineCtrl : SingletonMonoBehavior<MineCtrl>
{
    public void StartGame(bool start)
    {
    }
}
