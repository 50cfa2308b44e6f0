using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;

namespace ProjectSaltmarrow.Playtest;

/// <summary>How the simulated player uses the board.</summary>
internal sealed class BoardTactics(GameDriver game, Hand hand)
{
    /// <summary>A staff is thrown at the latest when it stands this many levels above a new one.</summary>
    public const int LevelsBeforeThrow = 3;

    /// <summary>With fewer seconds left on a boss's countdown, whatever is on the board is thrown.</summary>
    private const float LastSeconds = 10;

    private readonly SceneObject _pushButton = game.Find("MergePushButton");

    public static int SpawnLevel => OnGameDatabase.Instance.SkillData(SkillId.SpawnLevel).Enchant_Count;

    public static bool IsGiftComing => Board.NPCSkeletonObj.IsActive || Board.Merge50GiftBox.IsActive;

    private static MergeManager Board => MergeManager.Instance;
    private static MergeComponent[] Slots => MergeSystem.MergeEnt.MergeComp;

    public void MakeMove()
    {
        var items = Slots.Where(slot => slot is { IsEmpty: false, IsReserved: false, MergeChangeEffectCheck: false }).ToList();
        var staffs = items.Where(slot => slot.Level > 0).OrderBy(slot => slot.Level).ToList();
        if (Board.Merge50GiftBox.Get<Merge50GiftBoxEffect>().MoveStopCheck)
            CollectGift();
        else if (ChooseThrow(staffs) is { } staff)
            Throw(staff, items.Find(slot => slot.IsBareRune));
        else if (FindPair(staffs) is var (source, target))
            hand.Drag(source.ItemImage, target.ItemImage);
        else if (Array.Exists(Slots, slot => slot.IsEmpty))
            hand.Tap(_pushButton);
        else
            hand.Rest();
    }

    private static (MergeComponent, MergeComponent)? FindPair(List<MergeComponent> staffs)
    {
        var pair = staffs.Where(staff => staff.IsPlainItem).GroupBy(staff => staff.Level).LastOrDefault(same => same.Count() > 1);
        return pair is null ? null : (pair.Last(), pair.First());
    }

    private static double DamageOf(MergeComponent staff) => OnGameDatabase.Instance.SkillData(SkillId.OfMergeLevel(staff.Level))
        .AttackWith(WizardSystem.WizardEnt.WizardComp.SpellBook_MergeSkill_Attack_Stat);

    /// <param name="staffs">Weakest first.</param>
    private MergeComponent? ChooseThrow(List<MergeComponent> staffs)
    {
        if (!MonsterManager.Instance.CanBeAttacked || Board.MergeActiveCoolTimeImageBack.IsActive)
            return null;
        var isBoss = MonsterManager.Instance.BattleCountObj.IsActive;
        // On the way back to a boss that won, the best staff is kept for it, and grows.
        var spare = !isBoss && game.Store.Stage < game.Store.BestStage ? staffs.SkipLast(1).ToList() : staffs;
        var hitPoints = MonsterSystem.MonsterEnt.MonsterComp.Result_Monster_HP;
        if (spare.Find(staff => DamageOf(staff) >= hitPoints) is { } finisher)
            return finisher;
        if (isBoss && BattleCountEffect.Instance.Count < LastSeconds)
            return spare.LastOrDefault();
        return FindPair(staffs) is not null
            ? null
            : spare.FindLast(staff => staff.Level >= SpawnLevel + LevelsBeforeThrow || staff.Level < SpawnLevel || staff.HasRune);
    }

    private void Throw(MergeComponent staff, MergeComponent? rune)
    {
        if (rune is not null && staff.IsPlainItem && staff.Level > SpawnLevel)
            hand.Drag(rune.ItemImage, staff.ItemImage);
        hand.Drag(staff.ItemImage, game.Hub.BackgroundImage);
    }

    private void CollectGift()
    {
        hand.Tap(Board.Merge50GiftBox);
        hand.Tap(Board.Merge50EffectPopupUIGoodsButtonObj.IsActive
            ? Board.Merge50EffectPopupUIGoodsButtonObj
            : Board.Merge50EffectPopupUIBuffButtonObj);
        // A buff is paid for by watching the clip to its end.
        game.WaitUntil(() => !game.Hub.PopupUIImageBack.IsActive);
    }
}
