namespace ProjectSaltmarrow.Engine;

/// <summary>A named motion of a skeleton, with the events that it raises on the way.</summary>
public sealed class SkeletonAnimation
{
    public required string Name { get; init; }

    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>In the order of their times.</summary>
    public required IReadOnlyList<SkeletonEvent> Events { get; init; }

    internal Timeline[] Timelines { get; init; } = [];
}
