/*
 * Severity of a log line, from which Debug picks its prefix.
 */
namespace Aerolune.Platform;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
