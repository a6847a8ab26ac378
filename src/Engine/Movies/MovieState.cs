/*
 * Loading leads to Ready or Failed; Ended can play again.
 */
namespace Engine;

public enum MovieState
{
    Empty,
    Loading,
    Ready,
    Playing,
    Ended,
    Failed,
}
