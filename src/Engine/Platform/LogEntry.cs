/*
 * Carries one log line to the host and to listeners.
 */
namespace Engine;

public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace);
