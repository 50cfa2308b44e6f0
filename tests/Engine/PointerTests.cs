/*
 * Checks how queued pointer, wheel and text input reaches buttons, scroll views and input fields.
 * Tests place objects around Middle, queue events on Input and run steps. Events queued together
 * are spread over several steps, press and release apart, which is why gestures are followed by
 * Step(3). Buttons report to Trace, and scrolling is read from the content's position.
 */
namespace ProjectSaltmarrow.Tests.Engine;

public class PointerTests : EngineBench
{
    private static readonly Vector2 Middle = new(0, 1000);

    private InputQueue Input => Runtime.Input;

    [Fact]
    public void AFlickWithinOnePollIsPressedHeldAtItsEndAndThenReleased()
    {
        // Four events take four steps: the press at 1, then a held step already at the release
        // point 3, then the release, then the later move to 4. The move to 2 never shows by
        // itself.
        Input.Press(new Vector2(1, 0));
        Input.Move(new Vector2(2, 0));
        Input.Release(new Vector2(3, 0));
        Input.Move(new Vector2(4, 0));
        for (var i = 0; i < 4; i++)
        {
            Step();
            Trace.Add(
                $"{(Input.Pressed ? "pressed" : Input.Held ? "held" : Input.Released ? "released" : "idle")}@{Input.Position.X}");
        }
        AssertTrace("pressed@1 held@3 released@3 idle@4");
    }

    [Fact]
    public void TheRayListsTargetsTopmostFirstAndSkipsWhatCannotBeHit()
    {
        var decoration = Target("decoration");
        decoration.Get<Image>().IsTarget = false;
        // Targets reach 100 from their centre. The one at 150 therefore misses the point, while
        // the enlarged one has its centre at 180 but a reach of 200 and covers it. A width scaled
        // to zero cannot be hit, and the clipped row's view ends far above the point. Later
        // siblings lie on top, and a child lies above its parent.
        Place(new SceneObject().At(Middle.X, Middle.Y).With(
            Target("bottom").With(Target("child")),
            decoration,
            Target("hidden").Hidden(),
            new SceneObject().Scaled(0, 1).With(Target("folded")),
            Target("aside").At(150, 0),
            new SceneObject().Scaled(2, 2).With(Target("enlarged").At(90, 0)),
            Scrolling(Target("clipped").At(0, -600)).At(0, 500)));

        Assert.Equal(["enlarged", "child", "bottom"], new RayCaster().Cast(Middle).Select(hit => hit.Name));
    }

    [Theory]
    [InlineData("tap", "down up click")]
    [InlineData("leave", "down up")]
    [InlineData("lose focus", "down up")]
    [InlineData("disabled", "")]
    [InlineData("covered", "")]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnIt(string gesture, string expected)
    {
        var button = Place(Listening(keepsPress: true).At(Middle.X, Middle.Y));
        button.Interactable = gesture != "disabled";
        // Placed later, the cover lies on top and takes the press, so the button hears nothing.
        if (gesture == "covered")
            Place(Target("cover").At(Middle.X, Middle.Y));
        Input.Press(Middle);
        if (gesture == "lose focus")
            Runtime.SetFocus(false);
        // Twice Middle is 1000 away from the button, far outside it.
        Input.Release(gesture == "leave" ? Middle * 2 : Middle);
        Step(3);
        AssertTrace(expected);
    }

    [Theory]
    [InlineData(false, "up", true)]
    [InlineData(true, "down up click", false)]
    public void ADragScrollsAndCancelsTheClickUnlessTheButtonKeepsItsPress(bool keepsPress, string expected, bool scrolls)
    {
        var view = Place(Scrolling(Listening(keepsPress).Anchored(Anchor.Top).Owner).At(Middle.X, Middle.Y));
        Input.Press(Middle);
        // A move of 60 stays within the button's reach of 100, so it is the drag and not leaving
        // the button that cancels the click.
        Input.Release(Middle + new Vector2(0, 60));
        Step(3);
        AssertTrace(expected);
        Assert.Equal(scrolls, view.Children[0].Position.Y > 0);
    }

    [Fact]
    public void AListGlidesOnAfterTheWheelAndStopsAtItsEnds()
    {
        var content = Place(Scrolling().At(Middle.X, Middle.Y)).Children[0];
        Input.Move(Middle);
        Input.Scroll(-1);
        Step(2);
        var early = content.Position.Y;
        Step(120);
        // After two steps the content has moved, but at most half of the way it goes in the end,
        // so it glides instead of jumping.
        Assert.InRange(early, 1, content.Position.Y / 2);

        // A content of 1000 in a view of 200 can travel 800. Twenty notches go beyond that, and
        // the content must stop exactly at 800 and at 0.
        foreach (var (notches, end) in new[] { (-20, 800), (20, 0) })
        {
            Input.Scroll(notches);
            Step(120);
            Assert.Equal(end, content.Position.Y);
        }
    }

    [Fact]
    public void AnInputFieldTakesTextOnlyWhileItIsSelected()
    {
        var (typed, hint) = (new SceneObject().Add(new Label()), new SceneObject().Add(new Label()));
        var field =
            Place(Listening(keepsPress: false).At(Middle.X, Middle.Y)).Owner.Add(new InputField(typed, hint, maxLength: 4));
        // Typed before the field is selected, so it is lost.
        Input.Type("no");
        Step();
        Input.Press(Middle);
        Input.Backspace();
        // The line break is dropped and the x is taken back, leaving "ab". The next text fills the
        // field up to its four characters with "한c", and the d and e are dropped.
        Input.Type("a\nbx");
        Input.Backspace();
        Input.Type("한cde");
        // What is typed after a press reaches the field in the step after it.
        Step(2);
        Assert.Equal("ab한c", field.Text);
    }

    private static SceneObject Target(string name) =>
        new SceneObject(name).Sized(200, 200).Carrying(new Image { IsTarget = true });

    /// <summary>A view 200 high over a content 1000 high.</summary>
    private static SceneObject Scrolling(params SceneObject[] rows)
    {
        var content = new SceneObject().Sized(200, 1000).Anchored(Anchor.Top).With(rows);
        return Target("view").With(content).Carrying(new ScrollView(content));
    }

    /// <summary>
    /// Having a PointerDown handler is what makes a button keep its press; with none, a drag goes
    /// to the scroll view around it.
    /// </summary>
    private Button Listening(bool keepsPress) => Target("button").Add(new Button
    {
        PointerDown = keepsPress ? () => Trace.Add("down") : null,
        PointerUp = () => Trace.Add("up"),
        Clicked = () => Trace.Add("click"),
    });
}
