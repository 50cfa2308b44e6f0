/*
 * Adds no members of its own; RebirthManager finds it among its children.
 */
namespace ProjectSaltmarrow.Progression;

public sealed class RebirthSystem : Component;
