/*
 * Gives Thrift a concrete type for this location and adds nothing to it.
 */
namespace Game;

public sealed class SO_loc2_optimisation : Thrift;
