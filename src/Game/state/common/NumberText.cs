namespace ProjectSaltmarrow.State;

/// <summary>Remembers the texts of whole numbers, for labels that are rewritten in every step.</summary>
public sealed class NumberText(string suffix)
{
    public static readonly NumberText Plain = new("");
    public static readonly NumberText Minutes = new("분");

    private readonly Dictionary<int, string> _texts = [];

    public string Of(int number) => _texts.TryGetValue(number, out var text) ? text : _texts[number] = $"{number}{suffix}";

    public string Rounded(float number) => Of((int)MathF.Round(number, MidpointRounding.AwayFromZero));
}
