/*
 * Plays a scripted scene in three acts, chained into one sequence on the first frame. An act sets
 * captions, starts moves and waits; the moves run beside it as sequences of their own, so its
 * waits must be long enough for the moves it relies on. The acts share the actors, and each takes
 * them up where the one before left them.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>
/// What the rewarded clip shows: eight seconds in which the owl's parcel saves the wizard from a boss. It is built anew
/// for each showing. Positions count from the middle of the stage and times are seconds.
/// </summary>
internal sealed class OwlPostCommercial : Component
{
    private const float StageWidth = 1290, StageHeight = 960, Ground = -330, WizardX = -390, BossX = 310;

    private readonly Skeleton _wizard = Figure("Wizard").At(WizardX, Ground).Scaled(1.7f, 1.7f);
    /// <summary>
    /// Starts out of sight: its left edge is at 1000 - 340 = 660, and the stage ends at 645.
    /// </summary>
    private readonly Image _boss = Picture("Monster/Boss01", 680, 680).At(1000, Ground + 310);
    private readonly Skeleton _owl = Figure("Carrier").At(900, 420).Scaled(1.15f, 1.15f);
    private readonly Image _parcel = Picture("Battle/GiftBox", 170, 170).At(900, 260);
    private readonly Skeleton _sparkle = Figure("MergeSparkle").At(WizardX, Ground + 170).Scaled(2, 2).Hidden();
    private readonly Skeleton _spell = Figure("Merge/Level30").At(BossX, Ground + 250).Scaled(1.5f, 1.5f).Hidden();
    private readonly Skeleton _chest = Figure("Chest").At(BossX - 30, Ground + 150).Scaled(0.65f, 0.65f).Hidden();
    private readonly Label _caption = Text("", 1160, 130, size: 64).Outlined();

    public static SceneObject Build()
    {
        var play = new OwlPostCommercial();
        var scene = Picture("Background/Background1", 1610, StageHeight)
            .With(play._boss, play._chest, play._wizard, play._parcel, play._owl, play._sparkle, play._spell);
        // A scroll view with nothing to scroll keeps the actors from showing outside the stage.
        var wings = Group("Wings", scene);
        var stage = Group("Stage", wings).Sized(StageWidth, StageHeight).Carrying(new ScrollView(wings));
        return Panel("OwlPost", "부엉이 택배", 1390, 1270, stage.At(0, 60), play._caption.At(0, -515)).Carrying(play);
    }

    /// <summary>
    /// Concat is lazy, so an act's first line runs only when the act before it has finished.
    /// </summary>
    protected override void OnFirstFrame() => Start(Threat().Concat(Delivery()).Concat(Victory()));

    /// <summary>Moves to a point in hops of the given height, turning by <paramref name="spin"/> degrees.</summary>
    private static IEnumerable<Wait> Move(
        INode actor, float x, float y, float seconds, int hops = 0, float height = 0, float spin = 0)
    {
        // Read at the first step and not at the call, so a chained move sets out from where the
        // previous one ended.
        var (from, to, steps) = (actor.Owner.Position, new Vector2(x, y), Wait.Seconds(seconds).Steps);
        for (var step = 1; step <= steps; step++)
        {
            // Runs up to exactly 1, so the actor lands on its target, and whole hops end at height
            // 0. With three hops of 60, the halfway point gives |sin(1.5π)| = 1, the top of the
            // second hop. A negative height makes dips. Rotation is set and not added, so a move
            // without spin puts the actor upright.
            var share = (float)step / steps;
            actor.Owner.Position = Vector2.Lerp(from, to, share) + new Vector2(0, height * MathF.Abs(float.SinPi(share * hops)));
            actor.Owner.Rotation = spin * share;
            yield return Wait.Frame;
        }
    }

    private static void Cue(Skeleton effect, string animation)
    {
        effect.Owner.Show();
        effect.Play(animation);
    }

    private IEnumerable<Wait> Threat()
    {
        _caption.Text = "보스가 너무 강하다고요?";
        Start(Move(_boss, BossX, Ground + 310, 1.1f, hops: 3, height: 60));
        // The boss needs 1.1 seconds, so the wizard starts hopping just before it arrives.
        yield return Wait.Seconds(1);
        Start(Move(_wizard, WizardX, Ground, 0.6f, hops: 3, height: 45));
        yield return Wait.Seconds(0.6f);
    }

    private IEnumerable<Wait> Delivery()
    {
        _caption.Text = "걱정 마세요, 선물이 날아갑니다!";
        _owl.Play("animation", loop: true);
        Start(Move(_owl, WizardX, 330, 1.3f, hops: 2, height: -40));
        // The flight of 1.3 seconds and the drop of 0.3 make up the 1.6 waited below, after which
        // the parcel is hidden. A change to one needs a change to the other.
        Start(Move(_parcel, WizardX, 170, 1.3f, hops: 2, height: -40)
            .Concat(Move(_parcel, WizardX, Ground + 220, 0.3f, spin: 40)));
        yield return Wait.Seconds(1.6f);
        _parcel.Owner.Hide();
        _wizard.SetSkin(Buff.Attack.Look);
        Cue(_sparkle, "paticle");
        _caption.Text = "상자를 열면 힘이 불끈!";
        yield return Wait.Seconds(0.6f);
    }

    private IEnumerable<Wait> Victory()
    {
        _wizard.Play("animation");
        Cue(_spell, "animation");
        yield return Wait.Seconds(0.6f);
        // Throws the boss past the right edge with a full turn and 60 degrees more. The chest
        // appears 0.1 seconds before this move ends.
        Start(Move(_boss, 1200, 700, 0.7f, hops: 1, height: 120, spin: -420));
        yield return Wait.Seconds(0.6f);
        _caption.Text = "숲속 어디든, 부엉이 택배!";
        Cue(_chest, "box_event");
        Start(Move(_owl, -60, 270, 0.8f, hops: 1, height: 50));
        yield return Wait.Seconds(1.3f);
        // Goes on after the acts are over. The waits add up to 6.3 seconds, and this move brings
        // the whole to 7.9.
        Start(Move(_wizard, WizardX, Ground, 1.6f, hops: 4, height: 80));
    }
}
