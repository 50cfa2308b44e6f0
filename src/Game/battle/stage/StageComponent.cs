namespace ProjectSaltmarrow.Battle;

/// <summary>Marks the stage's caption.</summary>
public sealed class StageComponent : Component;
