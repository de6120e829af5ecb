using System.Globalization;

namespace Vantor;

/// <summary>
/// Tells the player, at the start that found the save damaged or behind its copy, that the copy took its place and from
/// when, or that a new game begins and why. It stands above every window until it is answered, as the outside services'
/// sheets do.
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
    public static string Describe(SaveRepair repair) => repair switch
    {
        // The save read well, but lacked what its lost log held: it was not damaged, and is not said to be.
        { CopyTakenAt: { } takenAt, IsBehindCopy: true } => RefLanguage.GetValueParam(
            "Your save had lost its last minutes of play, so the copy from {0} is used. What you played after that is lost.",
            When(takenAt)),
        { CopyTakenAt: { } takenAt } => RefLanguage.GetValueParam(
            "Your save could not be read, so the copy from {0} is used. What you played after that is lost.", When(takenAt)),
        { CopyWreckName: { } copy } => RefLanguage.GetValueParam(
            "Your save and its copy could not be read, so a new game begins. The copy is kept as {0}.", copy),
        _ => RefLanguage.GetValue("Your save could not be read, and there was no copy to use. A new game begins."),
    };

    /// <summary>A date and time, by default the short ones, in the player's language, which stay on one line together.</summary>
    public static string When(DateTimeOffset time, string format = "g") => Label.Unbroken(
        TimeZoneInfo.ConvertTime(time, Runtime.Current.Options.WallClock.LocalTimeZone)
            .ToString(format, CultureInfo.GetCultureInfo(LanguageMgr.TagOf(LanguageMgr.Instance.CurLang))));
}
