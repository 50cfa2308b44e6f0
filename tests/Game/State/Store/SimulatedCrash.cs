/*
 * Gives tests their own exception type for a simulated program death.
 */
namespace ProjectSaltmarrow.Tests.Game.State.Store;

internal sealed class SimulatedCrash() : Exception("The program died here.");
