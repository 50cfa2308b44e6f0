/*
 * Redeems coupons and claims posts, mostly on one phone, and checks that a reward is paid once,
 * whatever failures, crashes and relaunches come between. Redeem hands a code straight to the
 * BackendManager, while TypeCoupon goes through the popups; both return the toast that follows. A
 * request without a usable answer stays in the store's PendingRequests and is sent again at a
 * later launch, so many tests relaunch and compare the diamonds. Household.Operate,
 * UnreliableBackend.Install and PrepareServices have to come before the launch that they should
 * affect.
 */
using System.Text.Json.Nodes;
using ProjectSaltmarrow.Battle;
using ProjectSaltmarrow.Design.Database;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Online;
using ProjectSaltmarrow.Progression;
using ProjectSaltmarrow.Services;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.Online;

public sealed class CouponAndPostTests : IDisposable
{
    /// <summary>
    /// Also the answer to a code that has already paid, which is how the tests see that it was used
    /// up.
    /// </summary>
    private const string Refusal = "유효하지 않은 쿠폰입니다.";
    private const string CheckedLater = "지금은 쿠폰을 확인할 수 없습니다.\n잠시 후 다시 확인합니다.";

    private readonly Household _home = new();

    /// <summary>
    /// Read from the running game at each use, so that it also gives the right rows after a
    /// restart.
    /// </summary>
    private static List<PostComponent> Posts => PostSystem.PostEnt.PostCompList;

    private GameDriver Phone => _home.Phone;

    public void Dispose() => _home.Dispose();

    [Fact]
    public void ATypedCouponPaysOnceIsSavedAtOnceAndReachesTheCloudAMinuteLater()
    {
        Household.Play(Phone);
        Assert.Equal("쿠폰 보상 지급", TypeCoupon("DIAMOND"));
        Assert.Equal((300, ""), (Phone.Store.Dia, Phone.Hub.OptionPopupUICouponInputField.Text));
        // Launches without quitting first, so the 300 diamonds must have been saved with the
        // coupon.
        Phone.Launch().EnterGame().Wait(8);
        Assert.Equal((Refusal, 300), (TypeCoupon("DIAMOND"), Phone.Store.Dia));

        Redeem("TICKET");
        // Just over the minute after which the upload is due. The kill that follows sends nothing
        // more, so the tablet's 300 diamonds and 10 tickets come from that upload.
        Phone.Wait(62);
        Phone.Kill();
        _home.Tablet.Launch().ReachTitle();
        Assert.Equal((300, 10), (_home.Tablet.Store.Dia, _home.Tablet.Store.EquipTicket));
    }

    [Fact]
    public void EachBuffCouponLengthensItsOwnBuff()
    {
        Phone.Launch().EnterGame(closeTutorial: false);
        (string Code, Buff Buff)[] kinds =
        [
            ("POWER", Buff.Attack), ("HASTE", Buff.AttackSpeed), ("CRITICAL", Buff.Critical),
            ("FORTUNE", Buff.KillGold), ("SKIP", Buff.StageSkip), ("AUTOMERGE", Buff.AutoMerge),
        ];
        // The rewards of these coupons stand in a row in the table, in the order of the kinds and
        // then of the lengths. The id rises by one with each code: POWER1 is 42, POWER2 is 43,
        // HASTE1 is 45, and AUTOMERGE3 is 59.
        var (tables, rewardId) = (SetDesignDatabase.Instance, 42);
        foreach (var (code, buff) in kinds)
        {
            for (var length = 1; length <= 3; length++)
            {
                // Worked out before the code is redeemed, because the new time is added to what
                // the buff still has from the shorter coupons.
                var expected = buff.ShopTime + tables.MainSkillData(tables.Reward(rewardId++).Get_Reward_ID).Skill_Time;
                Redeem(code + length);
                Assert.Equal(expected, buff.ShopTime);
            }
        }
    }

    [Fact]
    public void EveryShippedCouponGivesSomethingTheFirstTimeOnly()
    {
        Phone.Launch().EnterGame(closeTutorial: false);
        var store = Phone.Store;
        // The tuple compares by value, so two calls are equal only if nothing in it changed. A
        // coupon that grants something else would be reported as giving nothing until its goods
        // are added here.
        object Wealth() => (store.Gold, store.Dia, store.EquipTicket, store.WizardSkin1GetCheck,
            Buff.All.Sum(buff => buff.ShopTime), store.EquipTableDataList.Sum(item => item.EquipCount));
        // Reads the codes from the shipped file, so a coupon added there is tested without a
        // change here.
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(Phone.Content.Folder, "backend.json")))!["coupons"]!.AsArray();
        foreach (var code in shipped.Select(coupon => (string)coupon!["code"]!))
        {
            var before = Wealth();
            Assert.NotEqual(Refusal, Redeem(code));
            // Boxes have to be opened and confirmed before the second count, or their items could
            // arrive during the repeat and look like a second payment.
            CollectResults();
            var after = Wealth();
            Assert.False(before.Equals(after), $"{code} gave nothing.");
            // The tuple is evaluated from left to right: the code is redeemed again first, and the
            // wealth is counted after it.
            Assert.Equal((Refusal, after), (Redeem(code), Wealth()));
        }
    }

    [Fact]
    public void TheSkinCouponUnlocksTheShopsRowAndACouponOfAnUnknownItemStopsTheLaunch()
    {
        // The new text repeats the opening of the list and ends in a comma, so the added coupons
        // stand before the shipped ones. That makes ODD the entry with index 1 in the expected
        // message.
        Household.Operate(Phone, "\"coupons\": [", """
            "coupons": [
              { "code": "AGAIN", "itemCode": "Nf_927", "itemCount": 1 }, { "code": "ODD", "itemCode": "Ruby", "itemCount": 1 },
            """);
        Assert.Contains("$.coupons[1]: the game grants no item \"Ruby\"", Assert.Throws<LaunchException>(Phone.Launch).Message);
        Household.Operate(Phone, "\"coupons\": [", """
            "coupons": [ { "code": "AGAIN", "itemCode": "Nf_927", "itemCount": 1 },
            """);
        Phone.Launch().EnterGame();
        Assert.Equal("쿠폰 입력 완료!\n사전예약 특전 스킨 지급", Redeem("FOXDRUID"));
        // AGAIN is a different code for the same skin, so the code itself is accepted and the
        // player hears that the skin is already owned.
        Assert.Equal("이미 획득한 스킨입니다.", Redeem("AGAIN"));
        Phone.Tap("SkinButton");
        Phone.Wait(1);
        Phone.Tap(ShopManager.Instance.WizardSkin1Prefab!.Get<SkinComponent>().SkinObjPrefabButton2);
        Assert.Equal(1, Phone.Store.WizardSkinEquipID);
    }

    /// <summary>What the player is told and paid: the code was checked later, once, and its reward came with its toast.</summary>
    [Theory]
    [InlineData(Trouble.Fails)]
    [InlineData(Trouble.AnswersRubbish)]
    public void ACouponThatCouldNotBeCheckedIsCheckedAgainAtTheNextLaunch(Trouble trouble)
    {
        UnreliableBackend.Install(Phone, "Coupon", trouble);
        Phone.Launch().EnterGame();
        Assert.Equal((CheckedLater, 0), (Redeem("DIAMOND"), Phone.Store.Dia));
        Phone.Wait(10);
        // Ten seconds later there is still one request: it waits for the next launch and does not
        // pile up.
        Assert.Single(Phone.Store.PendingRequests);
        Phone.PrepareServices = null;
        Phone.Restart().Wait(1);
        Assert.Equal((0, 300), (Phone.Store.PendingRequests.Count, Phone.Store.Dia));
        Assert.Equal(Refusal, Redeem("DIAMOND"));
        Phone.Restart().Wait(1);
        Assert.Equal(300, Phone.Store.Dia);
    }

    [Fact]
    public void PostsOfKnownGoodsAreListedAndOneIsGoneOnlyOnceTheBackendAgrees()
    {
        Household.Operate(Phone, "\"posts\": [", """
            "posts": [ { "id": "odd", "title": "루비", "itemCode": "Ruby", "itemCount": 1, "expiresInHours": 1 },
            """);
        UnreliableBackend.Install(Phone, "PostboxUse", Trouble.Fails);
        Phone.Launch().EnterGame();
        ClaimFirstPost();
        // The post with the unknown item is left out of the list, whereas a coupon with such an
        // item stops the launch. Both shipped posts are still there and nothing is paid, because
        // the use of the first one failed.
        Assert.Equal(["다이아 100", "장비 뽑기 티켓 5"], Posts.Select(row => row.PostInfoText.Text));
        Assert.Equal(("숲에 오신 것을 환영해요!", 0), (Posts[0].PostNameText.Text, Phone.Store.Dia));

        // The use that went unanswered is sent again at the next launch, before the postbox is listed.
        UnreliableBackend.Install(Phone, "PostboxUse", Trouble.AnswersLate);
        Phone.Restart();
        ClaimFirstPost();
        Assert.Equal("장비 뽑기 티켓 5", Assert.Single(Posts).PostInfoText.Text);
        Phone.Tap(Posts[0].PostGetButton);
        Phone.Wait(12);
        Phone.Restart().Wait(1);
        // After all the claims and restarts, each post has paid its own amount once: 100 diamonds
        // and 5 tickets.
        Assert.Equal((0, 100, 5), (Posts.Count, Phone.Store.Dia, Phone.Store.EquipTicket));
    }

    [Theory]
    [InlineData("Coupon", 300)]
    [InlineData("PostboxUse", 100)]
    public void ARewardWhoseAnswerACrashLostArrivesOnceAtTheNextLaunch(string call, int diamonds)
    {
        var isCoupon = call == "Coupon";
        UnreliableBackend.Install(Phone, call, Trouble.LosesTheAnswer);
        Phone.Launch().EnterGame();
        if (isCoupon)
            Redeem("DIAMOND");
        else
            ClaimFirstPost();
        Phone.Kill();

        Phone.PrepareServices = null;
        // The first launch fetches the reward that the crash lost; the second shows that it is not
        // paid again.
        for (var launch = 0; launch < 2; launch++)
        {
            Phone.Launch().EnterGame().Wait(2);
            Assert.Equal(diamonds, Phone.Store.Dia);
            // The post of 100 diamonds must remain in the coupon case, where nobody claimed it,
            // and be gone in the other.
            Assert.Equal(isCoupon, Posts.Any(row => row.PostInfoText.Text == "다이아 100"));
            Phone.Kill();
        }
    }

    [Fact]
    public void ASavedRequestListedTwiceIsPaidOnceAndManyAreAllSettledInOneSave()
    {
        Household.Play(Phone).Kill();
        var disk = new CountingDisk();
        Phone.PrepareServices = services => services.Files = disk;
        Household.Play(Phone).Kill();
        // The writes of a launch without requests, taken as the measure for the launch that has to
        // settle them.
        var usual = disk.MainWrites;

        var doubled = PendingRequest.Coupon("DIAMOND").Write();
        var refused = Enumerable.Range(0, 200).Select(_ => PendingRequest.Coupon("NOSUCH").Write());
        // The 200 refused requests are made one by one, while the doubled one is the same written
        // request listed twice, which must count as one.
        Household.Edit(Phone, SaveFiles.Main, main => main.SetList("pendingrequests", [.. refused, doubled, doubled]));
        disk.MainWrites = 0;
        Household.Play(Phone);
        Assert.Equal((300, 0), (Phone.Store.Dia, Phone.Store.PendingRequests.Count));
        // One write more than usual at most: the requests are settled together, and saving after
        // each would take some 200 writes.
        Assert.InRange(disk.MainWrites, usual, usual + 1);
        Assert.Contains(Phone.Log.Lines, line => line.EndsWith("more than once; each is kept once."));
        Phone.Kill();
        Household.Play(Phone);
        Assert.Equal(300, Phone.Store.Dia);
    }

    /// <summary>Many refusals on both devices push nothing out of what the save remembers of its grants.</summary>
    [Fact]
    public void AGrantIsNotPaidAgainWhenTheDeviceReturnsAfterManyRefusals()
    {
        Household.Play(Phone);
        Redeem("DIAMOND");
        // The refusals come after the grant, so a memory that drops its oldest entries would lose
        // DIAMOND first, and the phone could be paid for it again.
        foreach (var typo in Enumerable.Range(0, 99))
            BackendManager.Instance.SendCoupon($"TYPO{typo}");
        Phone.Wait(2);
        Phone.Quit();
        Household.Play(_home.Tablet);
        BackendManager.Instance.SendCoupon("TYPO");
        _home.Tablet.Wait(2);
        _home.Tablet.Quit();
        Household.Play(Phone);
        Assert.Equal(300, Phone.Store.Dia);
    }

    [Fact]
    public void TheBoxesOfACouponAreSavedWithItBeforeTheyOpen()
    {
        Phone.Launch().EnterGame();
        Redeem("GIFT1");
        // Counted before any result popup is confirmed. The same number after the kill shows that
        // the items were saved with the coupon, and that the launch neither loses nor adds any.
        var items = Phone.Store.EquipTableDataList.Sum(item => item.EquipCount);
        Assert.True(items > 0);
        Phone.Kill();
        Phone.Launch().EnterGame();
        Assert.Equal(items, Phone.Store.EquipTableDataList.Sum(item => item.EquipCount));
    }

    /// <summary>The real disk, counting the writes of the main file.</summary>
    private sealed class CountingDisk : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        /// <summary>
        /// Can be set, so that a test starts a new count at 0 on the same disk.
        /// </summary>
        public int MainWrites { get; set; }

        public EntryKind KindOf(string path) => _disk.KindOf(path);

        public byte[] Read(string path, int mostBytes) => _disk.Read(path, mostBytes);

        public void Write(string path, byte[] content)
        {
            // The main file is written under a temporary name first, so the suffix marks one save
            // of it. Counting the move as well would count that save twice.
            MainWrites += path.EndsWith(SaveFiles.Main.Local.Name + ".tmp", StringComparison.Ordinal) ? 1 : 0;
            _disk.Write(path, content);
        }

        public void Move(string from, string to) => _disk.Move(from, to);

        public void Delete(string path) => _disk.Delete(path);
    }

    /// <summary>
    /// Needs at least one row in the list. The waits leave time for the posts to arrive, for the
    /// popup to open and for the answer to the claim.
    /// </summary>
    private void ClaimFirstPost()
    {
        Phone.Wait(1);
        Phone.Tap("PostButton");
        Phone.Wait(1);
        Phone.Tap(Posts[0].PostGetButton);
        Phone.Wait(1);
    }

    /// <summary>Confirms the result popup for as long as boxes keep opening.</summary>
    private void CollectResults()
    {
        var results = ItemManager.Instance;
        // Waits before each look, also after a tap, because the next box takes a while to open its
        // popup. If none opens in the first 3 seconds, there is nothing to collect.
        for (Phone.Wait(3); results.GetItemUIImageBack.IsActive; Phone.Wait(3))
        {
            Phone.WaitUntil(() => results.GetItemUIButtonObj.IsShown);
            Phone.Tap("GetItemUIButton");
        }
    }

    /// <returns>The toast that answers it.</returns>
    private string Redeem(string code)
    {
        BackendManager.Instance.SendCoupon(code);
        // Steps on just far enough for the answer, so the toast is read before a later one can
        // take its place.
        Phone.Step(2);
        return Phone.Hub.ToastMessageUIText.Text;
    }

    private string TypeCoupon(string code)
    {
        // The order matters: each tap opens the popup that holds the next control, and the last
        // one selects the field that receives the typed code.
        foreach (var control in (string[])["Button", "PopupUIConfigButton", "PopupUICouponButton", "PopupUICouponInputField"])
            Phone.Tap($"Option{control}");
        Phone.Type(code);
        Phone.Tap("OptionPopupUICouponApplyButton");
        Phone.Step(2);
        return Phone.Hub.ToastMessageUIText.Text;
    }
}
