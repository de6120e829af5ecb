using System.Globalization;

namespace Vantor;

/// <summary>
/// Tells the player, at the start that found the save damaged, that an older copy took its place and from when. It stands
/// above every window until it is answered, as the outside services' sheets do.
/// </summary>
public static class SaveNotice
{
    public const string Sheet = "SaveNoticeSheet";

    /// <summary>Shows what was done about the save as the data folder was opened, if anything had to be.</summary>
    public static void ShowRepair()
    {
        if (Runtime.Current.Repair is { } repair)
        {
            Show(repair);
        }
    }

    public static void Show(SaveRepair repair) =>
        SheetPresenter.ShowNotice(Sheet, "Your save", "clock", Palette.Blue, Describe(repair));

    /// <summary>The notice's words in the player's language, with the copy's time on the player's clock.</summary>
    public static string Describe(SaveRepair repair) => repair.CopyTakenAt is { } takenAt
        ? RefLanguage.GetValueParam(
            "Your save could not be read, so the copy from {0} is used. What you played after that is lost.", When(takenAt))
        : RefLanguage.GetValue("Your save could not be read, and there was no copy to use. A new game begins.");

    private static string When(DateTimeOffset time) =>
        TimeZoneInfo.ConvertTime(time, Runtime.Current.Options.WallClock.LocalTimeZone)
            .ToString("g", CultureInfo.GetCultureInfo(LanguageMgr.TagOf(LanguageMgr.Instance.CurLang)));
}
