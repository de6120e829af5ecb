/*
 * Numbers the kinds of progress that a task can count, from hero levels and kills to the events
 * mode, whose members run from 19 to 22.
 */
namespace Vantor;

/// <summary>What a task counts.</summary>
public enum TaskTarget
{
    Role_Lv = 0,
    PlayerData = 1,
    KillEnemy = 2,
    Chapter = 3,
    ChapterCount = 4,
    BossRush = 5,
    GoldRush = 6,
    RuinsAdventure = 7,
    Summon = 8,
    WatchAD = 9,
    DailyTaskCount = 10,
    WeeklySign = 11,
    MiningCount = 12,
    UseItem = 13,
    Research = 14,
    Bless = 15,
    Fly_Box = 16,
    IdleReward = 17,
    Invite = 18,
    EventsPlayerData = 19,
    EventsKillEnemy = 20,
    EventsChapter = 21,
    EventsGacha = 22,
}
