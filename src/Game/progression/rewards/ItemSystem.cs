/*
 * Adds no members of its own; ItemManager finds it among its children.
 */
namespace ProjectSaltmarrow.Progression;

public sealed class ItemSystem : Component;
