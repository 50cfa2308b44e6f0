/*
 * Pins down the order in which the runtime creates, enables, updates, hides and destroys objects,
 * and how routines, scene loads and faults fit into its steps. Witness components and the Noting
 * routine write to the shared Trace, which each test compares as one line of words. The order of
 * those words is the contract, so a change to the runtime's step order shows up here.
 */
namespace ProjectSaltmarrow.Tests.Engine;

public class LifeCycleTests : EngineBench
{
    [Fact]
    public void ALoadedSceneIsWhollyEnabledBeforeAnyFirstFrameAndHiddenObjectsWaitUntilShown()
    {
        var late = Witnessed("late").Hidden();
        // The order of -1 puts b's first frame before a's although b stands later in the scene.
        // Creation still follows the scene's order, while updates and late updates follow b, a.
        Runtime.AddScene("one", () => new SceneObject().With(Witnessed("a"), late, Witnessed("b", firstFrameOrder: -1)));
        Runtime.LoadScene("one");
        Step();
        AssertTrace("a.created a.enabled b.created b.enabled b.first a.first b.update a.update b.late a.late");

        // Shown and hidden between two steps, the object is created and enabled at once but gets
        // no first frame.
        late.Show();
        late.Hide();
        Step();
        AssertTrace("late.created late.enabled late.disabled b.update a.update b.late a.late");

        // The children are a, late and b, so this hides a and destroys b. In the two steps that
        // follow, late has its first frame once and is not created again.
        late.Parent!.Children[0].Hide();
        late.Parent.Children[2].Destroy();
        late.Show();
        Step(2);
        AssertTrace("a.disabled b.disabled b.destroyed late.enabled late.first late.update late.late late.update late.late");
    }

    [Fact]
    public void AStepTakesAnswersThenUpdatesThenRoutinesThenLateSteps()
    {
        var owner = Place(Witnessed("a"));
        Step();
        Trace.Clear();
        // A routine runs up to its first wait as soon as it is started, so "routine.begun" comes
        // before the posted answer, which waits for the step.
        owner.Start(Noting("routine", Wait.Frame));
        Runtime.Post(() => Trace.Add("answer"));
        Step();
        AssertTrace("routine.begun answer a.update routine.ended a.late");
    }

    [Fact]
    public void OnlyWhatIsKeptSurvivesASceneLoadAndASecondSingletonRemovesItself()
    {
        var first = new SceneObject().Add(new OnlyOne());
        Runtime.KeepAcrossScenes(first.Owner);
        var old = Place(new SceneObject());
        // Made before the load but brought in by it, when the first instance already exists.
        var second = new SceneObject().Add(new OnlyOne());
        var sibling = Witnessed("sibling");
        Runtime.AddScene("two", () => new SceneObject().With(second, sibling));
        Runtime.LoadScene("two");
        Step();

        Assert.True(old.IsDestroyed && second.Owner.IsDestroyed);
        Assert.Same(first, OnlyOne.Instance);
        // The second singleton destroys itself while the scene starts, and its sibling must still
        // reach its first frame.
        Assert.Contains("sibling.first", Trace);
        // The instance is static state, so destroying the kept object also has to clear it.
        first.Owner.Destroy();
        Assert.False(OnlyOne.Exists);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(2.2f, 132)]
    public void AWaitEndsInTheFirstStepThatIsLateEnough(float seconds, int steps)
    {
        // The counts fit steps of a sixtieth of a second: 0.02 s is 1.2 steps and ends in the
        // second, while 2.2 s is exactly 132 and must not slip to 133 by rounding.
        Place(new SceneObject()).Start(Noting("r", Wait.Seconds(seconds)));
        Step(steps - 1);
        AssertTrace("r.begun");
        Step();
        AssertTrace("r.ended");
    }

    [Fact]
    public void ARoutineEndsWithItsObjectEvenIfThatIsShownAgain()
    {
        var (blinking, destroyed, staying) = (new SceneObject(), Place(new SceneObject()), Place(new SceneObject()));
        // The blinking object is never hidden itself; hiding its parent is enough to end its
        // routine, and showing the parent does not bring it back.
        var parent = Place(new SceneObject().With(blinking));
        foreach (var (owner, name) in new[] { (blinking, "blinking"), (destroyed, "destroyed"), (staying, "staying") })
            owner.Start(Noting(name, Wait.Seconds(0.1f)));
        Trace.Clear();
        parent.Hide();
        parent.Show();
        destroyed.Destroy();
        Step(30);
        AssertTrace("staying.ended");
    }

    [Fact]
    public void AFaultIsLoggedOnceAndTheRestOfTheStepGoesOn()
    {
        // Throws in each of three steps, which gives three faults but a single log line.
        Place(new SceneObject().Carrying(new Broken()));
        Place(Witnessed("a"));
        Step(3);
        Assert.Equal(3, Trace.Count(entry => entry == "a.update"));
        Assert.Single(Logged.Lines);
        Assert.Equal(3, Faults.Count);
        // The faults were expected; left in the list, they would fail the test in Dispose.
        Faults.Clear();
    }

    [Fact]
    public void WholeDrawsExcludeTheirUpperBoundAndRepeatWithTheSeed()
    {
        List<int> Draws()
        {
            // Reseeding before each batch makes two batches equal. The list is filled before
            // returning, so no draw is put off until after the next reseeding.
            Runtime.Random = new Random(7);
            return [.. Enumerable.Range(0, 200).Select(_ => Dice.Range(1, 4))];
        }
        Assert.Equal([1, 2, 3], Draws().Distinct().Order());
        Assert.Equal(Draws(), Draws());
        // An empty range gives back its bound.
        Assert.Equal(5, Dice.Range(5, 5));
    }

    private SceneObject Witnessed(string name, int firstFrameOrder = 0) =>
        new SceneObject(name).Carrying(new Witness(Trace) { FirstFrameOrder = firstFrameOrder });

    private IEnumerable<Wait> Noting(string name, Wait wait)
    {
        // An iterator's body does not run when it is called, so this is noted when the routine is
        // started and not when Noting returns.
        Trace.Add($"{name}.begun");
        yield return wait;
        Trace.Add($"{name}.ended");
    }

    private sealed class OnlyOne : Singleton<OnlyOne>;

    private sealed class Broken : Component, IUpdate
    {
        public void Update() => throw new InvalidOperationException();
    }

    private sealed class Witness(List<string> trace) : Component, IUpdate, ILateUpdate
    {
        public void Update() => Note("update");

        public void LateUpdate() => Note("late");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string what) => trace.Add($"{Owner.Name}.{what}");
    }
}
