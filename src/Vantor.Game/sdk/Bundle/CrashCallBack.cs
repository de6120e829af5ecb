using Vantor.Services;

namespace Vantor;

/// <summary>Writes the save to disk when the game is about to go down, so that no progress is lost.</summary>
public sealed class CrashCallBack : Component
{
    protected override void OnCreated()
    {
        Report("Try InitCarshCallBack");
        Providers.Crash.Init(CarshInitCallBack, CarshCallBack, CarshHandle);
    }

    private static void CarshInitCallBack() => Report("InitCarshCallBack");

    private static void CarshCallBack() => SaveAndReport(nameof(CarshCallBack));

    private static void CarshHandle() => SaveAndReport(nameof(CarshHandle));

    private static void SaveAndReport(string notice)
    {
        Prefs.SaveNow();
        Report(notice);
    }

    private static void Report(string notice) => Log.Info($"【CrashCallBack :{notice}");
}
