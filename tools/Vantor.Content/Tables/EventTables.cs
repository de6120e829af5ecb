/*
 * Builds two event tables by rule: one maps each event's levels to a pass and a campaign stage,
 * the other orders the lessons of the learning track.
 */
namespace Vantor.Content.Tables;

/// <summary>The levels of the events' passes and the learning track that all events share.</summary>
public static class EventTables
{
    /// <summary>An event replays early levels of the campaign, since its hero starts afresh and has no gear.</summary>
    public const int Levels = 20;

    private const int LevelsPerChapter = 2;
    private const int LearnedLevels = 5;

    /// <summary>
    /// Order matters: the first event has position 0, so its rows are numbered 1 to 20, and the
    /// second's 101 to 120.
    /// </summary>
    private static readonly int[] Events = [101, 102];
    private static readonly (string Kind, int Count)[] Lessons = [("Skill", 6), ("Partner", 5), ("Relic", 7)];

    public static IEnumerable<Table> Build() => [PassLevels(), LearningTrack()];

    private static Table PassLevels()
    {
        var table = new Table(
            "Events/eventspasslevel",
            "Tasks name the rows of the first event, whose Index is the level.",
            "Index PassID LevelID");
        foreach (var (position, id) in Events.Index())
        {
            for (var level = 1; level <= Levels; level++)
            {
                // Two levels share a pass: levels 3 and 4 of event 101 both give 10102.
                var pass = id * 100 + (level - 1) / LevelsPerChapter + 1;
                table.Add(position * 100 + level, pass, Ids.Stage(Curves.EventLevel.Whole(level), 1));
            }
        }

        return table;
    }

    private static Table LearningTrack()
    {
        var table = new Table(
            "Events/eventslearn",
            "EventsItemID is a position in the event's list of that kind.",
            "Index ItemType EventsItemID Level");
        // Each level goes through all positions before the next begins, taking the kinds in turn:
        // Skill 1, Partner 1, Relic 1, Skill 2. Shorter lists drop out, which leaves 18 rows a
        // level.
        var steps =
            from level in Enumerable.Range(1, LearnedLevels)
            from position in Enumerable.Range(1, Lessons.Max(lesson => lesson.Count))
            from lesson in Lessons
            where position <= lesson.Count
            select (lesson.Kind, position, level);
        foreach (var (index, (kind, position, level)) in steps.Index())
        {
            table.Add(index + 1, kind, position, level);
        }

        return table;
    }
}
