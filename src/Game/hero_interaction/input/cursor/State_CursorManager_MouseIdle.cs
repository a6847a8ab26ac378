/*
 * Adds nothing to its base, so entering this state runs no code of its own.
 */
namespace Game;

public sealed class State_CursorManager_MouseIdle : CursorState;
