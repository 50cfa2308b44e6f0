namespace ProjectSaltmarrow.Engine;

/// <summary>
/// The unchanging description of a skeleton, shared by all that show it. docs/content.md gives the file's form.
/// </summary>
public sealed record SkeletonData
{
    public required IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; init; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    /// <summary>The skin that a skeleton starts in.</summary>
    public string? DefaultSkin { get; init; }

    internal float Scale { get; init; } = 1;

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; init; } = [];

    /// <summary>Back to front.</summary>
    internal Slot[] Slots { get; init; } = [];

    /// <summary>For each skin the part of every slot; a gap leaves the slot its own part.</summary>
    internal Dictionary<string, Part?[]> Skins { get; init; } = [];

    /// <summary>Loops whenever nothing else plays.</summary>
    internal SkeletonAnimation? Rest { get; init; }

    internal record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
    {
        public readonly Matrix3x2 Matrix => Geometry.Place(Position, Rotation, Scale);
    }

    internal sealed record Bone(int Parent, Pose Setup);

    internal sealed record Slot(int Bone, Part? Part, float Alpha, bool Additive);

    internal sealed record Part(Sprite? Sprite, Matrix3x2 ToBone, Color Color);
}
