namespace ProjectSaltmarrow.State;

/// <summary>An aid for animators: put it beside a skeleton and the log shows when its events come.</summary>
public sealed class SkeletonEventTest : Component
{
    private static readonly Dictionary<string, string> Lines = new()
    {
        ["sound1"] = "CheckSound",
        ["hit"] = "CheckHit",
        ["sound2"] = "CheckSound2",
    };

    protected override void OnFirstFrame() => Owner.Get<Skeleton>().EventRaised += (_, raised) =>
    {
        if (Lines.TryGetValue(raised.Name, out var line))
            Log.Info(line);
    };
}
