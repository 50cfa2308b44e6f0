/*
 * Tests skeleton animation: its events, its bone and skin placement, and how broken data files are
 * reported. The constructor writes a small skeleton to the content folder and loads it into a
 * placed Skeleton. The class is its own painter: Runtime.Paint calls DrawPart, which notes each
 * part's name and position in the same Trace as the raised events.
 */
namespace ProjectSaltmarrow.Tests.Engine;

public class SkeletonTests : EngineBench, IPainter
{
    /// <summary>
    /// The hand lies 100 along x from a root at 10, and "wave" turns the root by 180 degrees in one
    /// second. The events are listed out of order on purpose of the check: they must fire by time.
    /// </summary>
    private const string Arm = """
        {
          "skin": "plain",
          "bones": [ { "name": "root", "x": 10 }, { "name": "hand", "parent": "root", "x": 100 } ],
          "slots": [ { "name": "hand", "bone": "hand" } ],
          "skins": { "plain": { "hand": { "image": "Hand" } }, "gloved": { "hand": { "image": "Glove" } } },
          "animations": {
            "wave": { "duration": 1, "bones": { "root": { "rotation": [[0, 0], [1, 180]] } },
                "events": [[1, "end"], [0, "start"], [0.5, "hit"]] }
          }
        }
        """;

    private readonly Skeleton _skeleton;

    public SkeletonTests()
    {
        // The images may be empty, since the tests read no more than a sprite's name and place.
        WriteContent("art/Hand.svg", "");
        WriteContent("art/Glove.svg", "");
        WriteContent("skeletons/Arm.json", Arm);
        _skeleton = Place(new SceneObject().Add(new Skeleton()));
        _skeleton.SetData(Resources.Skeleton("Arm"));
        _skeleton.EventRaised += (_, raised) => Trace.Add(raised.Name);
    }

    [Theory]
    [InlineData(false, 1, "start hit end")]
    [InlineData(false, 150, "start hit end")]
    [InlineData(true, 1, "start hit end start hit end start")]
    [InlineData(true, 150, "start hit end start hit end start")]
    public void EachEventFiresOncePerPassHoweverLongTheStep(bool loop, int steps, string expected)
    {
        // 2.25 s of a one-second loop are two whole passes and the start of a third, whether taken
        // in one step or in 150.
        _skeleton.Play("wave", loop);
        for (var i = 0; i < steps; i++)
            _skeleton.Advance(2.25f / steps);
        AssertTrace(expected);
    }

    [Fact]
    public void APartFollowsItsBonesItsSkinAndItsData()
    {
        _skeleton.Play("wave");
        // Half way the root has turned by 90 degrees, so the hand stands 100 along y from the
        // root: 10,100.
        _skeleton.Advance(0.5f);
        Runtime.Paint(this);
        AssertTrace("start hit Hand@10,100");

        // Without a track the bones return to their resting pose, which puts the hand at 10 + 100
        // = 110.
        _skeleton.ClearTrack();
        _skeleton.SetSkin("gloved");
        Runtime.Paint(this);
        AssertTrace("Glove@110,0");

        // Scaled by 2, the root is at 20 and the hand 200 away. Five seconds run past the end,
        // where the pose stays turned by 180 degrees: 20 - 200 = -180. The part is "Hand" again,
        // so new data also undoes the chosen skin.
        WriteContent("skeletons/Large.json", """{ "base": "Arm", "scale": 2 }""");
        _skeleton.SetData(Resources.Skeleton("Large"));
        _skeleton.Play("wave");
        _skeleton.Advance(5);
        Runtime.Paint(this);
        AssertTrace("Hand@-180,0");
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{ \"bones\": [", "is malformed")]
    [InlineData("""{ "slots": [ { "name": "a", "bone": "nowhere" } ] }""", "nowhere")]
    [InlineData("""{ "base": "Bad" }""", "is malformed")]
    public void AMissingOrMalformedFileIsLoggedOnceByNameAndShowsNothing(string? text, string complaint)
    {
        if (text is not null)
            WriteContent("skeletons/Bad.json", text);
        // Asked for twice, while one log line is expected: the failure is remembered.
        Resources.Skeleton("Bad");
        _skeleton.SetData(Resources.Skeleton("Bad"));
        _skeleton.Play("wave");
        Step();
        Runtime.Paint(this);

        AssertTrace("");
        var line = Assert.Single(Logged.Lines);
        Assert.Contains("skeletons/Bad.json", line);
        Assert.Contains(complaint, line);
    }

    /// <summary>
    /// Rounding hides small errors of the rotation, and the cast to int turns a negative zero,
    /// which would print as "-0", into 0.
    /// </summary>
    void IPainter.DrawPart(Sprite sprite, in Matrix3x2 toCanvas, Color tint, bool additive) =>
        Trace.Add($"{sprite.Name}@{(int)MathF.Round(toCanvas.M31)},{(int)MathF.Round(toCanvas.M32)}");

    void IPainter.Clip(Box area) { }

    void IPainter.DrawImage(Sprite sprite, Box bounds, float fill, in Matrix3x2 toCanvas, Color tint) { }

    void IPainter.DrawLabel(Label label, in Matrix3x2 toCanvas, Color tint) { }
}
