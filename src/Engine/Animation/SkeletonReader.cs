/*
 * Turns the JSON of a skeleton into SkeletonData, with names replaced by array indexes. Read
 * either takes a finished skeleton as its base and changes only skin and scale, or has ReadWhole
 * build everything. Bones are read first, then slots, then animations and skins, because each step
 * looks up names that an earlier one put into the two index dictionaries. Those belong to the
 * reader, so one reader should build no more than one whole file.
 */
using System.Text.Json.Nodes;

namespace ProjectSaltmarrow.Engine;

/// <summary>Reads a skeleton file; docs/content.md gives its form.</summary>
internal sealed class SkeletonReader(ContentLibrary content)
{
    /// <summary>
    /// Each name's position in the array being built, which is how slots, skins and timelines refer
    /// to bones and slots.
    /// </summary>
    private readonly Dictionary<string, int> _boneIndex = [];
    private readonly Dictionary<string, int> _slotIndex = [];

    public SkeletonData Read(JsonNode file)
    {
        // With a base, the file's own bones, slots, skins and animations are not read.
        var data = Text(file, "base") is { } basePath
            ? content.Skeleton(basePath) ?? throw new FormatException($"its base '{basePath}' is missing")
            : ReadWhole(file);
        var skin = Text(file, "skin") ?? data.DefaultSkin;
        if (skin is not null && !data.Skins.ContainsKey(skin))
            throw new FormatException($"there is no skin '{skin}'");
        // Scales multiply along a chain of bases: a base at 0.5 and a file at 2 give 1.
        return data with { DefaultSkin = skin, Scale = data.Scale * Number(file, "scale", 1) };
    }

    private SkeletonData ReadWhole(JsonNode file)
    {
        // Turned into an array at once, since a lazy query would leave the bone index empty when
        // the slots look names up.
        var bones = Items(file, "bones").Select(ReadBone).ToArray();
        var slots = Items(file, "slots").Select(ReadSlot).ToArray();
        var animations =
            Entries(file, "animations").ToDictionary(each => each.Name, each => ReadAnimation(each.Name, each.Value));
        return new SkeletonData
        {
            Bones = bones,
            Slots = slots,
            Skins = Entries(file, "skins").ToDictionary(each => each.Name, each => ReadSkin(each.Value)),
            Animations = animations,
            Rest = Text(file, "rest") is { } rest ? animations[rest] : null,
        };
    }

    private SkeletonData.Bone ReadBone(JsonNode bone)
    {
        // Looked up before the bone adds its own name, so a bone that names itself or a later bone
        // as parent fails. This keeps parents ahead of children, as posing needs.
        var parent = Text(bone, "parent") is { } name ? _boneIndex[name] : -1;
        _boneIndex.Add(Required(bone, "name"), _boneIndex.Count);
        return new SkeletonData.Bone(parent, ReadPose(bone));
    }

    private SkeletonData.Slot ReadSlot(JsonNode slot)
    {
        _slotIndex.Add(Required(slot, "name"), _slotIndex.Count);
        var part = slot["image"] is null ? null : ReadPart(slot);
        var additive = (bool?)slot["additive"] ?? false;
        return new SkeletonData.Slot(_boneIndex[Required(slot, "bone")], part, Number(slot, "alpha", 1), additive);
    }

    /// <summary>
    /// Slots that the skin does not name stay null and keep their own part. A slot named with a
    /// null value gets a part without a sprite, which shows nothing.
    /// </summary>
    private SkeletonData.Part?[] ReadSkin(JsonNode skin)
    {
        var parts = new SkeletonData.Part?[_slotIndex.Count];
        foreach (var (slot, part) in skin.AsObject())
            parts[_slotIndex[slot]] = ReadPart(part ?? new JsonObject());
        return parts;
    }

    private SkeletonData.Part ReadPart(JsonNode part) => new(
        Text(part, "image") is { } image ? content.Sprite(image) : null,
        ReadPose(part).Matrix,
        Text(part, "color") is { } color ? Color.FromHex(color) : Color.White);

    private SkeletonAnimation ReadAnimation(string name, JsonNode animation)
    {
        var duration = Number(animation, "duration", 0);
        var events = Items(animation, "events").Select(each => new SkeletonEvent((float)each[0]!, (string)each[1]!)).ToList();
        // A looping track of no length would wrap forever in Advance, and an event beyond the end
        // would not be reached before the wrap.
        if (duration <= 0 || events.Any(each => each.Time > duration))
            throw new FormatException($"animation '{name}' needs a duration above 0 that covers its events");
        return new SkeletonAnimation
        {
            Name = name,
            Duration = duration,
            Events = [.. events.OrderBy(each => each.Time)],
            Timelines = [.. ReadTimelines(animation, "bones", _boneIndex), .. ReadTimelines(animation, "slots", _slotIndex)],
        };
    }

    private IEnumerable<Timeline> ReadTimelines(JsonNode animation, string group, Dictionary<string, int> index)
    {
        foreach (var (target, channels) in Entries(animation, group))
        {
            foreach (var (name, keys) in channels.AsObject())
            {
                var channel = Enum.Parse<Timeline.Channel>(name, ignoreCase: true);
                // Alpha belongs to slots and the other channels to bones, so "alpha" under "bones"
                // and "x" under "slots" both throw. A timeline also needs at least one key.
                if ((channel == Timeline.Channel.Alpha) != (index == _slotIndex) || keys is not JsonArray { Count: > 0 } list)
                    throw new FormatException($"'{target}' cannot animate '{name}' with these keys");
                yield return new Timeline(index[target], channel, [.. list.Select(key => ReadKey(key!.AsArray()))]);
            }
        }
    }

    private static Timeline.Key ReadKey(JsonArray key) => new(
        (float)key[0]!,
        (float)key[1]!,
        key.Count > 2 ? Enum.Parse<Timeline.Ease>((string)key[2]!, ignoreCase: true) : Timeline.Ease.Linear);

    /// <summary>
    /// The common scale multiplies both axes: a scaleX of 2 with a scale of 0.5 gives 1 across and
    /// 0.5 down.
    /// </summary>
    private static SkeletonData.Pose ReadPose(JsonNode node) => new(
        new Vector2(Number(node, "x", 0), Number(node, "y", 0)),
        Number(node, "rotation", 0),
        new Vector2(Number(node, "scaleX", 1), Number(node, "scaleY", 1)) * Number(node, "scale", 1));

    /// <summary>
    /// The fallback stands in for a missing or null value only; one of the wrong type throws.
    /// </summary>
    private static float Number(JsonNode node, string key, float fallback) => (float?)node[key] ?? fallback;

    private static string? Text(JsonNode node, string key) => (string?)node[key];

    private static string Required(JsonNode node, string key) =>
        Text(node, key) ?? throw new FormatException($"{node.GetPath()} has no \"{key}\"");

    /// <summary>
    /// A missing list counts as empty, and null items are dropped, so they take up no index.
    /// </summary>
    private static IEnumerable<JsonNode> Items(JsonNode node, string key) => node[key]?.AsArray().OfType<JsonNode>() ?? [];

    /// <summary>
    /// Unlike null list items, a null value here keeps its name and is read as an empty object.
    /// </summary>
    private static IEnumerable<(string Name, JsonNode Value)> Entries(JsonNode node, string key) =>
        node[key]?.AsObject().Select(entry => (entry.Key, entry.Value ?? new JsonObject())) ?? [];
}
