/*
 * Marks how far a Drag or Pinch has come; Recognizer sends no Started for a pinch.
 */
namespace Engine;

public enum GestureState
{
    Ready,
    Started,
    InProgress,
    Failed,
    Ended,
}
