/*
 * Checks what a rune adds to the throw of its staff, and that the effect ends with that throw, its
 * time or its monster. A rune reaches the battle on a staff, either attached by a drag or laid
 * there from the start. The tests then follow the damage and the boss countdown through game time.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.Battle;

public class RuneTests
{
    // The staff deals 2000, or 3000 with its spellbook, and counts twice towards rune damage.
    [Theory]
    [InlineData(Rune.Flame, "flame", 3000, 5000)] // Two flames of 2000 × 0.25 × 2 in its one second.
    [InlineData(Rune.Chaos, "chaos", 3000, 9000)] // 2000 × 1.5 × 2
    [InlineData(Rune.ThunderStorm, "thunderstorm", 3000, 128_000)] // An eighth of a million.
    [InlineData(Rune.Time, "time", 3000, 3000)]
    [InlineData(Rune.Critical, "cri", 9000, 9000)]
    public void AnAttachedRuneFiresWithItsStaffAndLeavesNothingForTheNext(int rune, string herald, double atOnce, double inAll)
    {
        using var game = Enter(store =>
        {
            store.Lay($"r{rune} 2 1");
            (Stored(22).Combo, Stored(101).Skill_Time) = (2, 1);
            (Stored(101).Value, Stored(102).Value, Stored(103).Value) = (0.25f, 1.5f, 0.125f);
        });
        // The spellbook raises the staff's hit but not the rune's share, which is still reckoned
        // from 2000.
        Sheet.SpellBook_MergeSkill_Attack_Stat = 0.5f;
        game.DragSlot(0, 1);
        game.Throw(1);
        game.Wait(0.8);
        // The herald plays before the hit, so there is no damage yet.
        Assert.Equal((herald, 0), (Board.RuneUseSkeleton.Track?.Name, Damage));
        game.WaitUntil(() => Damage > 0, maxSeconds: 1);
        // The critical rune triples the hit itself, 3 × 3000; the others add their damage later or
        // none.
        Assert.Equal(atOnce, Damage);
        game.Wait(3);
        Assert.Equal(inAll, Damage);

        game.Throw(2);
        game.Wait(3);
        // A staff of level 1 deals 1000 × 1.5, with nothing left of the rune.
        Assert.Equal(inAll + 1500, Damage);
    }

    [Fact]
    public void TheTimeRuneStopsABossCountdownInRed()
    {
        using var game = Enter(store =>
        {
            store.Lay("1r4");
            (store.Stage, Stored(104).Skill_Time) = (10, 2);
            // Two levels of 0.5 lengthen the hold from 2 to 3 seconds.
            store.Enchant(168, level: 2, perLevel: 0.5f);
        });
        game.AwaitMonster();
        game.Throw(0);
        game.WaitUntil(() => Damage > 0, maxSeconds: 2);
        var countdown = BattleCountEffect.Instance;
        var (left, digits) = (countdown.Count, countdown.Owner.Get<Label>());
        // The countdown is still held at 2.9 seconds. At 4.0 it has run for one second since the
        // hold ended.
        game.Wait(2.9);
        Assert.Equal((left, new Color(1, 0, 0)), (countdown.Count, digits.Color));
        game.Wait(1.1);
        Assert.Equal(left - 1, countdown.Count, tolerance: 0.05);
        Assert.Equal(Color.White, digits.Color);

        // A clip stops the time that the rune holds the countdown, as it stops the countdown.
        countdown.Rune4Active(1);
        GameHost.Services.Ads.Show("rewardedVideo", _ => { });
        game.WaitUntil(() => !GameHost.Services.Clip.IsPlaying, maxSeconds: 60);
        game.Wait(0.9);
        Assert.Equal(new Color(1, 0, 0), digits.Color);
        Assert.Equal(left - 1, countdown.Count, tolerance: 0.05);
    }

    [Theory]
    [InlineData(Rune.Flame)]
    [InlineData(Rune.Chaos)]
    [InlineData(Rune.ThunderStorm)]
    [InlineData(Rune.Time)]
    public void ARuneDoesNotReachTheMonsterAfterTheOneItKilled(int rune)
    {
        using var game = Enter(store =>
        {
            store.Lay($"1r{rune}");
            store.Stage = Tables.StageTableList[^1].Stage;
            // Thirty seconds would carry the flame and the hold well into the next monster's fight
            // if the kill did not end them.
            Stored(101).Skill_Time = Stored(104).Skill_Time = 30;
        });
        game.AwaitMonster();
        // One hit point lets the throw kill at once.
        Monster.Result_Monster_HP = 1;
        game.Throw(0);
        game.WaitUntil(() => Field.MonsterDieCheck, maxSeconds: 2);
        game.AwaitMonster();
        game.Wait(2);
        Assert.Equal(0, Damage);
        // Two seconds have gone from the new boss's 10, so the time rune does not hold this
        // countdown.
        Assert.Equal(8, BattleCountEffect.Instance.Count, tolerance: 0.05);
    }
}
