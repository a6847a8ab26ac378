namespace Bakery;

/// <summary>Adds to a pose what something does at a time.</summary>
internal delegate void Movement(Pose pose, float time);
