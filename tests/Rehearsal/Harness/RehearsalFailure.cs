/*
 * Thrown with a readable message when a step or setup fails.
 */
namespace Rehearsal;

public sealed class RehearsalFailure(string message) : Exception(message);
