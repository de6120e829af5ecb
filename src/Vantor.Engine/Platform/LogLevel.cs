/*
 * Grades messages for the host's log callback; Log itself doesn't filter by level.
 */
namespace Vantor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
