/*
 * Takes all its behaviour from Thrift and adds none itself.
 */
namespace Game;

public sealed class SO_loc7_optimisation : Thrift;
