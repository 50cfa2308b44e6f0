/*
 * Gives the scenes one shared set of colours. Code that needs a translucent tint copies an entry
 * with a changed A, which leaves the shared value alone.
 */
namespace ProjectSaltmarrow.Scenes;

internal static class Palette
{
    public static readonly Color Cream = Color.FromHex("#fff4dc");
    public static readonly Color Gold = Color.FromHex("#ffd470");
    public static readonly Color Teal = Color.FromHex("#6fe6d6");

    /// <summary>For text of second rank.</summary>
    public static readonly Color Lilac = Color.FromHex("#c3b4e0");

    public static readonly Color Outline = Color.FromHex("#2a1a22");
    public static readonly Color Night = Color.FromHex("#0c0714");
}
