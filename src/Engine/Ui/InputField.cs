namespace ProjectSaltmarrow.Engine;

/// <summary>One line of typed text. It takes the keyboard while the button on its object is the selected control.</summary>
public sealed class InputField(Label label, Label placeholder, int maxLength) : Component, IUpdate
{
    private const int BlinkSteps = Clock.StepsPerSecond / 2;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void Update()
    {
        var hasFocus = Button.Selected == Owner;
        label.ShowsCaret = hasFocus && Runtime.Current.StepCount / BlinkSteps % 2 == 0;
        placeholder.Enabled = !hasFocus && Text.Length == 0;
    }

    internal void Receive(string typed)
    {
        foreach (var letter in typed)
        {
            if (letter == '\b' && Text.Length > 0)
                Text = Text[..^1];
            else if (!char.IsControl(letter) && !char.IsSurrogate(letter) && Text.Length < maxLength)
                Text += letter;
        }
    }
}
