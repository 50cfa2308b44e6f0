namespace ProjectSaltmarrow.Battle;

/// <summary>Marks the dungeon in the scene; its rules are <see cref="DungeonManager"/>'s.</summary>
public sealed class DungeonSystem : Component;
