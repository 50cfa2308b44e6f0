/*
 * Fills the battle layer and hands the managers what they drive. Add creates the wizard, monster
 * and stage managers, while the merge manager comes from the caller, because its lists take the
 * runes here and the board elsewhere. Projectiles, hits, runes, coins and damage numbers are built
 * in advance by PoolOf, which gets the list of the manager concerned, a count and a factory. The
 * private methods build one piece each, mostly in coordinates around the piece's own middle, and
 * Add places the pieces on the canvas.
 */
using static ProjectSaltmarrow.Scenes.Kit;

namespace ProjectSaltmarrow.Scenes;

/// <summary>The wizard, the monster and everything that flies between them.</summary>
internal static class BattleField
{
    // The pools cover the fastest attacks and throws that the tables allow.
    private const int Projectiles = 12, MergeAttacks = 8, LastingRunes = 16, BriefRunes = 4, HitFlashes = 4, Coins = 10;

    /// <summary>
    /// The monster's picture, its hit point bar, the merge attacks, the runes and the coins take
    /// their x from here. The damage spots and the hit flashes have numbers of their own, so
    /// whoever moves the monster has to move those by hand.
    /// </summary>
    private const float MonsterX = 400, MonsterSize = 520;

    /// <summary>The monster's middle, around which merge attacks and runes play.</summary>
    private const float ImpactY = 1930;

    /// <summary>
    /// The height at which projectiles start and from which the hit flashes are staggered upwards.
    /// </summary>
    private const float ShotY = 1900;

    /// <summary>Where damage numbers start, so that those of one moment do not cover each other.</summary>
    private static readonly Vector2[] DamageSpots =
    [
        new(400, 2085), new(430, 1935), new(380, 1785), new(90, 2070), new(70, 1920), new(100, 1790),
        new(470, 2010), new(480, 1860), new(-170, 2050), new(-190, 1950), new(130, 1995), new(140, 1850),
    ];

    public static void Add(GameLayers layers, MergeManager board)
    {
        // The hub and the equipment screen use the wizard in their own first frames.
        var wizard = new WizardManager { FirstFrameOrder = -1 };
        var (monster, stage) = (new MonsterManager(), new StageManager());
        // An empty point near the wizard. It is made before the coin pool because the factory
        // gives this same object to each coin as its WizardPos, and it stands in the field with
        // the rest.
        var purse = Group("WizardPos").At(-500, 1900);
        layers.Managers.With(
            Logic(wizard, new WizardSystem()), Logic(monster, new MonsterSystem()), Logic(stage, new StageSystem()));
        // The order is back to front: the background, the figures, the attacks and runes over
        // them, and then the bar, the numbers and the captions, which must stay readable. The
        // death effect, the countdown and the banner start hidden, and the monster manager holds
        // them.
        layers.Field.With(
            layers.Hub.BackgroundImage = Picture(null, Canvas.Width, 860).Target().Named("BattleImage")
                .Tagged(UICanvasRay.BattleTag).At(0, 2130),
            Figure("Wizard").Named("Wizard").At(-500, 1770)
                .Carrying(new WizardEntity(), new WizardComponent(), new WizardEffect()),
            MonsterPicture().Named("Monster")
                .Carrying(new MonsterEntity(), new MonsterComponent(), new MonsterEffect(), new ScaleTween()),
            monster.MonsterDieEffectObj = MonsterPicture().Carrying(new MonsterDieEffect()).Owner.Hidden(),
            Attacks(wizard, monster),
            Runes(board),
            purse,
            PoolOf(monster.DropGoldImageList, Coins, _ => Coin(purse)).At(MonsterX, 1860),
            monster.MonsterHpbarObj = HitPointBar().At(MonsterX, 2275).Owner,
            DamageNumbers(monster),
            StageCaption(stage).At(0, 2365),
            monster.BattleCountObj = Countdown().At(0, 2260).Hidden(),
            monster.WarningEffectObj = Banner(monster).Hidden());
    }

    /// <summary>Its pivot is at knee height, so that a tall boss and a small monster stand on the same ground.</summary>
    private static Image MonsterPicture()
    {
        // The living monster and its death effect are both made here, so they share place, size
        // and pivot, and the one can take over from the other without a jump. At the starting size
        // of 520, a pivot of 0.25 leaves 130 below the position and 390 above it.
        var picture = Picture(null, MonsterSize, MonsterSize).At(MonsterX, MonsterEffect._yPos1);
        picture.Owner.Pivot = new Vector2(0.5f, 0.25f);
        return picture;
    }

    /// <summary>
    /// Hit flashes are spread so that several at once stay apart: index 0 stands at (270, 1900),
    /// index 1 at (320, 1925), index 2 at (270, 1950) and index 3 at (320, 1975). Projectiles and
    /// merge attacks each start from one common point.
    /// </summary>
    private static SceneObject Attacks(WizardManager wizard, MonsterManager monster) => Group("Attacks",
        PoolOf(wizard.WizardAttackSkeletonList, Projectiles, _ =>
            Figure("Projectile").At(-330, ShotY).Carrying(new WizardAutoAttackDB())),
        PoolOf(monster.MonsterHitSkeletonList, HitFlashes,
            index => Figure("Hit").At(270 + (index % 2 * 50), ShotY + (index * 25)).Carrying(new MonsterHitSkeletonEffect())),
        PoolOf(wizard.WizardMergeSkeletonList, MergeAttacks, _ =>
            Figure(null).At(MonsterX, ImpactY).Carrying(new WizardMergeAttackDB())));

    private static SceneObject Runes(MergeManager board) => Group("Runes",
        RunePool(board.FlameRuneSkeletonList, LastingRunes, "Flame", () => new() { FlameRuneCheck = true }),
        RunePool(board.TimeRuneSkeletonList, LastingRunes, "Time", () => new() { TimeRuneCheck = true }),
        RunePool(board.ChaosRuneSkeletonList, BriefRunes, "Chaos", () => new() { ChaosRuneCheck = true }),
        RunePool(board.ThunderStormRuneSkeletonList, BriefRunes, "Thunderstorm", () => new() { ThunderStormRuneCheck = true }),
        RunePool(board.CriRuneSkeletonList, BriefRunes, "Critical", () => new() { CriRuneCheck = true }),
        board.RuneUseSkeleton = Figure("RuneUse").At(-60, 2050));

    /// <summary>
    /// The effect comes as a function, not as an object, so that each figure in the pool gets an
    /// instance of its own. The figures keep to the middle of their group, and the group as a whole
    /// is placed at the point of impact.
    /// </summary>
    private static SceneObject RunePool(List<SceneObject> pool, int count, string skeleton, Func<RuneSkeletonEffect> effect) =>
        PoolOf(pool, count, _ => Figure($"Rune/{skeleton}").Carrying(effect())).At(MonsterX, ImpactY);

    private static Image Coin(SceneObject purse) =>
        Picture("Battle/Coin", 64, 64).Carrying(new DropGoldEffect { WizardPos = purse });

    /// <summary>
    /// The effect rides on the inner bar, but the surrounding gauge is returned, so placing or
    /// hiding the result takes the frame and the bar together.
    /// </summary>
    private static Image HitPointBar()
    {
        var gauge = Gauge(380, 44, "Red", out var bar);
        bar.Carrying(new MonsterHPBarEffect());
        return gauge;
    }

    /// <summary>
    /// PoolOf runs once for each spot, with a count of 1 and the same list, so one list gathers the
    /// numbers of all the spots. The text box begins at -160 and the critical picture spans -246 to
    /// -162, just left of it. The shift of 40 brings the middle of the two together back to about
    /// the spot.
    /// </summary>
    private static SceneObject DamageNumbers(MonsterManager monster) => Group("DamageNumbers", DamageSpots.Select(spot =>
        PoolOf(monster.MonsterDamageTextList, 1, _ => Text("", 320, 90, size: 70).Outlined().Aligned(Anchor.Left)
                .With(Picture("UI/Critical", 84, 84).At(-204, 0))
                .Carrying(new UIMoveEffect { MoveSpeedY = 120, MaxTime = 0.6f }))
            .At(spot.X + 40, spot.Y)));

    private static Image StageCaption(StageManager stage) => Picture("UI/Pill", 400, 90)
        .With(stage.StageText = Text("", 360, 76, LargeText).Carrying(new StageEntity(), new StageComponent()));

    private static SceneObject Countdown() => Picture("UI/Pill", 240, 96).Named("BattleCountObj").With(
        Icon("MENU_TIMER", 96).At(-76, 2),
        Text("", 140, 84, size: 68).Outlined().At(36, 0).Carrying(new BattleCountEffect())).Owner;

    /// <summary>
    /// The banner takes its first position from WarningEffect, so that the layout and the movement
    /// cannot disagree about where it starts.
    /// </summary>
    private static SceneObject Banner(MonsterManager monster) => Picture("UI/Banner", Canvas.Width, 260).With(
            monster.WarningEffectTextTop = Text("", 880, 130, size: 110).Outlined().At(0, 26),
            Text("제한 시간 안에 물리치세요!", 880, 56, size: 42).Outlined().At(0, -58))
        .At(WarningEffect.StartPosition.X, WarningEffect.StartPosition.Y).Carrying(new WarningEffect()).Owner;
}
