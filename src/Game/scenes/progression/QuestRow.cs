/*
 * Builds the card for one quest and gives the QuestComponent it carries references to the parts
 * that change. Texts and pictures start empty. The reward places are listed in a QuestRewardStrip,
 * which the component also holds. QuestScreen registers Build as the row template and takes its
 * row pitch from Height.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The template of one quest: what it asks, how far the player is, what it pays, and its button.</summary>
internal static class QuestRow
{
    public const float Height = 228;

    /// <summary>
    /// These keep the columns apart: the texts span -450 to 150, the reward pills 175 to 355, and
    /// the button starts at 385.
    /// </summary>
    private const float TextWidth = 600, TextX = -150, RewardX = 265;

    public static INode Build()
    {
        var row = new QuestComponent { RewardStrip = new QuestRewardStrip() };
        // The completion stamp lies on the same spot as the rewards and starts hidden.
        var card = Picture("UI/Card", 1320, Height).Carrying(row).With(
            Picture("UI/Slot", 190, 190).At(-555, 0).With(row.QuestImage = Picture(null, 140, 140)),
            row.QuestNameText = Text("", TextWidth, 66, size: 52).Aligned(Anchor.Left).Tinted(Palette.Gold).At(TextX, 64),
            row.QuestDescText = Text("", TextWidth, 54, size: 40).Aligned(Anchor.Left).At(TextX, 6),
            Gauge(TextWidth, 56, "Teal", out row.ProgressBar).At(TextX, -60)
                .With(row.QuestValueText = Text("", TextWidth - 40, 54, size: 40).Outlined()),
            Rewards(row.RewardStrip).At(RewardX, 0),
            row.QuestButton = TextButton("QuestButton", QuestComponent.InProgressCaption, null, Teal, 250, 140).At(510, 0),
            row.QuestCompleteImageObj = Picture("UI/Stamp", 190, 190).At(RewardX, 0).Owner.Hidden());
        // The button exists only after the card is built, so its caption is fetched here.
        row.QuestButtonText = row.QuestButton.Caption();
        return card;
    }

    private static SceneObject Rewards(QuestRewardStrip strip)
    {
        const int MostRewards = 2;
        // A single column needs no width. The pitch of 92 leaves room for icons of 88, which are
        // taller than their pills.
        var places = Group("Rewards").Sized(200, 0).Carrying(strip, new GridLayout(columns: 1, new Vector2(0, 92)));
        for (var i = 0; i < MostRewards; i++)
        {
            var (icon, amount) = (Picture(null, 88, 88), Text("", 110, 60, size: 42).Outlined());
            var place = Picture("UI/Pill", 180, 68).With(icon.At(-62, 0), amount.At(28, 0)).Owner;
            strip.Places.Add((place, icon, amount));
            places.With(place);
        }
        return places;
    }
}
