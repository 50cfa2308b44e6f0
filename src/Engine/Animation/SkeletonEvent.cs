namespace ProjectSaltmarrow.Engine;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public readonly record struct SkeletonEvent(float Time, string Name);
