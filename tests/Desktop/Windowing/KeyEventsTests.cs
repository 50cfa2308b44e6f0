/*
 * Queues key strokes the way the window layer does and checks what a focused input field makes of
 * them. Each test first gets a selected field from Field, then fills KeyEvents.Pending, passes it
 * to the runtime's input with Forward, and runs a step before reading the text. Pending is static,
 * so strokes left in it would outlive the test that queued them.
 */
using ProjectSaltmarrow.Desktop.Windowing;
using ProjectSaltmarrow.Tests.Engine;
using KeyboardKey = Raylib_cs.KeyboardKey;
using Stroke = ProjectSaltmarrow.Desktop.Windowing.KeyEvents.Stroke;

namespace ProjectSaltmarrow.Tests.Desktop.Windowing;

public class KeyEventsTests : EngineBench
{
    private static readonly Stroke Backspace = new(0, KeyboardKey.Backspace, Repeated: false, Command: false);

    /// <summary>
    /// In "x&lt;^1" the x is typed and taken back, the paste adds GIFT and the 1 follows it, so any
    /// reordering of keys, letters and pastes shows in the result.
    /// </summary>
    public static TheoryData<string, string> Typings => new()
    {
        { "ab<c", "ac" },
        // Held down, the backspace repeats; a paste lands where it was typed.
        { "golxx<<d", "gold" },
        { "x<^1", "GIFT1" },
    };

    /// <summary>Each letter is its key's press and then the letter, as the window's layer delivers them.</summary>
    /// <param name="typed">Letters; '&lt;' is the backspace, '^' a paste of "GIFT", all queued within one poll.</param>
    [Theory]
    [MemberData(nameof(Typings))]
    public void KeysAndLettersOfOnePollReachTheFieldInTheOrderTyped(string typed, string expected)
    {
        var field = Field();
        foreach (var (index, key) in typed.Index())
        {
            // A backspace counts as repeated when another stands right before it: in "golxx<<d"
            // the first removal is a fresh press and the second a repeat.
            var repeated = key == '<' && index > 0 && typed[index - 1] == '<';
            // Casting the upper-case character works because the key codes of letters and digits
            // equal their ASCII codes.
            KeyEvents.Pending.Enqueue(key switch
            {
                '<' => Backspace with { Repeated = repeated },
                '^' => new Stroke(0, KeyboardKey.V, Repeated: false, Command: true),
                _ => new Stroke(0, (KeyboardKey)char.ToUpperInvariant(key), Repeated: false, Command: false),
            });
            // Backspace and paste are bare keys, so no letter stroke follows them.
            if (key is not ('<' or '^'))
                KeyEvents.Pending.Enqueue(new Stroke(key, KeyboardKey.Null, Repeated: false, Command: false));
        }
        // The clipboard text has a space before it and a line break after it, and the expected
        // "GIFT1" has neither.
        KeyEvents.Forward(Runtime.Input, () => " GIFT\n");
        Step();
        Assert.Equal(expected, field.Text);
        Assert.Empty(KeyEvents.Pending);
    }

    [Fact]
    public void EscapeIsTakenOnceAndAPlainVIsALetter()
    {
        var field = Field();
        KeyEvents.Pending.Enqueue(new Stroke(0, KeyboardKey.Escape, Repeated: false, Command: false));
        KeyEvents.Pending.Enqueue(new Stroke(0, KeyboardKey.Escape, Repeated: true, Command: false));
        // Without the command flag, V must not paste: the field has to read "v" and not "pasted".
        KeyEvents.Pending.Enqueue(new Stroke(0, KeyboardKey.V, Repeated: false, Command: false));
        KeyEvents.Pending.Enqueue(new Stroke('v', KeyboardKey.Null, Repeated: false, Command: false));
        KeyEvents.Forward(Runtime.Input, () => "pasted");
        Step();
        Assert.Equal("v", field.Text);
        Assert.True(Runtime.Input.EscapePressed);
    }

    /// <summary>A field that holds the keyboard: its button is pressed.</summary>
    private InputField Field()
    {
        var (typed, hint) = (new SceneObject().Add(new Label()), new SceneObject().Add(new Label()));
        var field = Place(new SceneObject("field").Sized(200, 200).At(0, 1000).Carrying(new Image { IsTarget = true })
            .Add(new Button()).Owner.Add(new InputField(typed, hint, maxLength: 12)));
        Runtime.Input.Press(new Vector2(0, 1000));
        // The press has to be handled in a step of its own, or the field would not yet be selected
        // when the strokes arrive.
        Step();
        return field;
    }
}
