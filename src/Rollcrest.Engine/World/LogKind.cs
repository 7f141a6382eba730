/*
 * Grades a log entry; its name is printed before the message.
 */
namespace Rollcrest.Engine;

public enum LogKind { Info, Warning, Error, Exception }
