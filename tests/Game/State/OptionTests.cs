/*
 * Checks the option popup with its status page, sound switches, inner pages and coupon field, and
 * the tutorial viewer of the hub. Tests about settings go through OnSettingsPage, which expects
 * the game scene with the popup closed and hands the driver back for chaining. Results are read
 * from the labels on screen, the recorded audio or the opened addresses, and the sound test also
 * relaunches to see what was remembered.
 */
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.State;
using static ProjectSaltmarrow.Tests.Game.Arena;

namespace ProjectSaltmarrow.Tests.Game.State;

public class OptionTests
{
    [Fact]
    public void TheStatusPageShowsTheWizardsNumbers()
    {
        using var game = Enter(store =>
        {
            (store.BestStage, store.WizardSkinEquipID, Stored(169).Value) = (1234, 4, 0.02f);
            (Tables.Stat(30008).Stat_Value, Tables.Stat(30009).Stat_Value, Tables.Stat(30010).Stat_Value) = (1, 2, 3);
            (Stored(1).Critical_Rate, Stored(1).Critical_Dmg, Stored(4).Skill_Rate) = (0.125f, 2.5f, 0.07f);
            (Stored(21).Spawn_Time, Stored(21).Skill_Rate, Stored(21).Critical_Rate) = (1.5f, 0.9f, 0.3f);
            (Stored(103).Skill_Rate, Stored(506).Skill_Rate) = (0.015f, 0.04f);
            // An enchant counts as level times its step: 2 × 0.25 gives the 0.5 that joins the
            // weapon's 10 and the stat of 2, hence 1250% auto skill damage.
            store.Enchant(151, level: 2, perLevel: 0.25f);
            // 3 × 0.005 is 0.015, and with 0.1 from the spell book it makes 11.50%.
            store.Enchant(152, level: 3, perLevel: 0.005f);
            // 4 × 1 is shown as a starting merge level of 4.
            store.Enchant(161, level: 4, perLevel: 1);
            // 5 × 0.04 is 0.2. With the robe's 20, the stat of 3 and 0.01 from the spell book it
            // makes 23.21, shown as 2321%.
            store.Enchant(163, level: 5, perLevel: 0.04f);
            // The step is 0 because this one multiplies its stored Value instead: 6 × 0.02 is
            // 0.12, and 30 + 1 + 0.05 + 0.12 gives 3117% gold.
            store.Enchant(169, level: 6, perLevel: 0);
        });
        (Sheet.Weapon_Equip_Stat[0], Sheet.Robe_Equip_Stat[1], Sheet.Ring_Equip_Stat[1]) = (10, 20, 30);
        (Sheet.SpellBook_FbSkill5_Attack_Stat, Sheet.SpellBook_AutoSkill_Attack_Speed_Stat) = (0.5f, 0.1f);
        (Sheet.SpellBook_MergeSkill_Attack_Stat, Sheet.SpellBook_Monster_Kill_Gold_Stat) = (0.01f, 0.05f);
        Sheet.SpellBook_Skip1Stage_Stat = 0.025f;
        // The sheet figures above were changed with the game already running, so the wizard's
        // totals must be worked out again before the page shows them.
        WizardSystem.WizardEnt.OnUpdateWizardStatus();
        game.Tap("OptionButton");
        game.Wait(0.6);

        var hub = game.Hub;
        (Label Line, string Text)[] lines =
        [
            (hub.OptionPopupUIStageStatusInfoText, "1234"),
            (hub.OptionPopupUIFireballStatusInfoText, "1.350A"), // 100 × (1 + 0.5 + 10 + 2)
            (hub.OptionPopupUIAutoSkill5StatusInfoText, "8.400A"), // 600 × (13.5 + 0.5)
            (hub.OptionPopupUIAutoSkillDamageStatusInfoText, "1250%"),
            (hub.OptionPopupUIAutoSkillAttackSpeedStatusInfoText, "11.50%"),
            (hub.OptionPopupUIAutoSkillCriticalRateStatusInfoText, "12.50%"),
            (hub.OptionPopupUIAutoSkillCriticalDmgStatusInfoText, "2.50배"),
            (hub.OptionPopupUIAutoSkill3RateStatusInfoText, "7.00%"),
            (hub.OptionPopupUIStartMergeLevelStatusInfoText, "4레벨"),
            (hub.OptionPopupUICreateMergeStatusInfoText, "1.500초"),
            (hub.OptionPopupUIMergeSkillDamageStatusInfoText, "2321%"),
            (hub.OptionPopupUIMergeSkillCriticalRateStatusInfoText, "30.00%"),
            (hub.OptionPopupUIMergeSkillCriticalDmgStatusInfoText, "3.00배"),
            (hub.OptionPopupUIMergeSkillRateStatusInfoText, "90.00%"),
            (hub.OptionPopupUIMergeRune3RateStatusInfoText, "1.50%"),
            (hub.OptionPopupUIMonsterKillGoldStatusInfoText, "3117%"),
            (hub.OptionPopupUIMerge50Effect6RateStatusInfoText, "4.00%"),
            (hub.OptionPopupUISkip1StageRateStatusInfoText, "2.50%"),
        ];
        Assert.All(lines, line => Assert.Equal(line.Text, line.Line.Text));
        Assert.True(hub.OptionPopupUIStatusContentRectTr.IsUnfolded);
        // Covers the labels that the table above does not list: none of them may be left blank.
        Assert.All(hub.OptionPopupUIStatusContentRectTr.AllInChildren<Label>(), label => Assert.NotEmpty(label.Text));
    }

    [Fact]
    public void TheSoundSwitchesActAtOnceAndAreRemembered()
    {
        using var game = OnSettingsPage(Enter());
        game.Tap("OptionPopupUIBackgroundSoundButton");
        Assert.Null(game.Audio.Music);
        // Drops the sounds made so far, so that only what follows the switch can be counted.
        game.Audio.Effects.Clear();
        game.Tap("OptionPopupUIEffectSoundButton");
        game.Quit();

        OnSettingsPage(game.Relaunch()).SlayMonster();
        // Opening the settings and killing a monster would both be heard if the switches had not
        // been saved.
        Assert.Equal((("OFF", "OFF"), 0), (Captions(game), game.Audio.MusicVolume));
        Assert.Empty(game.Audio.Effects);

        game.Tap("OptionPopupUIEffectSoundButton");
        // The switch takes effect before its own click is played, so the tap that turns effects on
        // is itself heard once.
        Assert.Equal((("OFF", "ON"), 1), (Captions(game), game.Audio.TimesPlayed(Sfx.Clips.Button_Touch_Clip)));
        game.Tap("OptionPopupUIBackgroundSoundButton");
        Assert.Equal((("ON", "ON"), 1), (Captions(game), game.Audio.MusicVolume));
        Assert.NotNull(game.Audio.Music);
    }

    [Fact]
    public void EachInnerPageCoversTheSettingsUntilClosedAndTheCommunityOpensOutside()
    {
        using var game = OnSettingsPage(Enter());
        foreach (var page in new[] { "OptionPopupUIConfig1", "OptionPopupUIConfig2", "OptionPopupUICoupon" })
        {
            game.Tap($"{page}Button");
            // The open page must keep taps from the popup's own close button, or the popup could
            // vanish from under it.
            Assert.False(game.CanTap(game.Find("OptionPopupUICloseButton")));
            game.Tap($"{page}CloseButton");
        }
        game.Tap("OptionPopupUICafeButton");
        Assert.Equal([game.Settings.CommunityAddress], game.Opener.Addresses);
        game.Tap("OptionPopupUICloseButton");
        // This button belongs to the scene beneath the popup, so it can be reached only once the
        // popup has gone.
        game.Tap("MergePushButton");
    }

    [Fact]
    public void ACouponIsNotSentEmptyWithASpaceOrTwiceInThreeSeconds()
    {
        using var game = OnSettingsPage(Enter());
        var field = game.Hub.OptionPopupUICouponInputField;
        game.Tap("OptionPopupUICouponButton");
        // Tells a sent code from a refused one by the touch sound, which is heard only on sending.
        // The effects are cleared first so that the count starts from zero.
        bool Sends(string code)
        {
            field.Text = code;
            game.Audio.Effects.Clear();
            game.Tap("OptionPopupUICouponApplyButton");
            game.Step(2);
            return game.Audio.TimesPlayed(Sfx.Clips.Button_Touch_Clip) == 1;
        }
        // The limit of 2.5 seconds keeps this wait inside the three seconds in which a second code
        // is refused.
        void AwaitToastsEnd() => game.WaitUntil(() => !game.Hub.ToastMessageUI.IsActive, maxSeconds: 2.5);

        // Sends runs first, so the toast is looked at after the tap: an empty field is refused
        // without any message.
        Assert.False(Sends("") || game.Hub.ToastMessageUI.IsActive);
        Assert.False(Sends("NO SUCH"));
        Assert.Equal(("", "유효하지 않은 쿠폰입니다."), (field.Text, game.Hub.ToastMessageUIText.Text));
        // No code has been sent yet, so this refusal comes from the toast still showing for the
        // code with a space.
        Assert.False(Sends("FIRST"));
        AwaitToastsEnd();
        Assert.True(Sends("FIRST"));
        AwaitToastsEnd();
        // The toast is gone by now, so what refuses this code is the time since FIRST was sent.
        // The further 1.5 seconds carry it past three.
        Assert.False(Sends("SECOND"));
        game.Wait(1.5);
        Assert.True(Sends("SECOND"));
    }

    [Fact]
    public void TheTutorialTurnsRoundAndReopensOnItsFirstPage()
    {
        using var game = Enter();
        var viewer = game.Hub.TutorialPopupUI.GetInChildren<TutorialEffect>();
        int PageAfter(string button)
        {
            game.Tap(button);
            return viewer.TutorialCount;
        }

        string[] presses = ["", "Prev", "Next", "Next", "Close", ""];
        // The pages run from 0 to 4, so Prev on page 0 gives 4 and Next on 4 gives 0. Closing
        // leaves the count at 1, and it is opening that sets it back to 0. ToList makes the taps
        // once and in order.
        Assert.Equal([0, 4, 0, 1, 1, 0], presses.Select(press => PageAfter($"Tutorial{press}Button")).ToList());
    }

    private static GameDriver OnSettingsPage(GameDriver game)
    {
        game.Tap("OptionButton");
        game.Tap("OptionPopupUIConfigButton");
        return game;
    }

    private static (string Music, string Effects) Captions(GameDriver game) =>
        (game.Hub.OptionPopupUIBackgroundSoundImageText.Text, game.Hub.OptionPopupUIEffectSoundImageText.Text);
}
