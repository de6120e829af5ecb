namespace Vantor;

/// <summary>The list that a task belongs to.</summary>
public enum TaskType
{
    Main = 1,
    Daily = 2,
    Weekly = 3,
    Share = 4,
    BattlePass = 5,
    Events = 100,
}
