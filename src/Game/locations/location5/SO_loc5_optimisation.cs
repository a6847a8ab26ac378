/*
 * Takes all its behaviour from Thrift and adds nothing to it.
 */
namespace Game;

public sealed class SO_loc5_optimisation : Thrift;
