using Vantor.Services;

namespace Vantor;

/// <summary>Writes the save to disk when the game is about to go down, so that no progress is lost.</summary>
public sealed class CrashCallBack : Component
{
    protected override void OnCreated()
    {
        Log.Info("【CrashCallBack :Try InitCarshCallBack");
        Providers.Crash.Init(CarshInitCallBack, CarshCallBack);
    }

    private static void CarshInitCallBack() => Log.Info("【CrashCallBack :InitCarshCallBack");

    private static void CarshCallBack()
    {
        Prefs.SaveNow();
        Log.Info("【CrashCallBack :CarshCallBack");
    }
}
