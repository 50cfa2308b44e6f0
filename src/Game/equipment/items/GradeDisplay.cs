namespace ProjectSaltmarrow.Equipment;

/// <summary>How a piece of equipment shows its grade and stars, wherever it appears.</summary>
public static class GradeDisplay
{
    private const int MaxStars = 5;

    private static readonly Color DarkOutline = Color.FromHex("#2a1a22"), LightOutline = Color.FromHex("#fff4dc");

    private static readonly (string Letter, Color Color, Color Outline)[] Grades =
    [
        ("F", Color.FromBytes(120, 78, 41), LightOutline),
        ("E", Color.FromBytes(178, 186, 165), DarkOutline),
        ("D", Color.FromBytes(59, 229, 139), DarkOutline),
        ("C", Color.FromBytes(39, 220, 255), DarkOutline),
        ("B", Color.FromBytes(198, 101, 253), DarkOutline),
        ("A", Color.FromBytes(253, 86, 34), DarkOutline),
    ];

    /// <summary>A grade outside 1 to 6, or stars outside 1 to 5, leave their widgets as they are.</summary>
    public static void Show(int grade, int stars, Image frame, Label letter, Label starText)
    {
        if (grade >= 1 && grade <= Grades.Length)
        {
            (letter.Text, letter.Color, letter.Outline) = Grades[grade - 1];
            frame.Sprite = SpriteManager.Instance.EquipImageBackGradeSprite[grade - 1];
        }
        if (stars is >= 1 and <= MaxStars)
            starText.Text = new string('★', stars);
    }
}
