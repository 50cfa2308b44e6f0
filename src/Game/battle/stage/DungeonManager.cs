/*
 * Takes a run from the floor panel through the start button to the result popup and back to the
 * panel. DungeonStartButton refills the floor's monster and starts the timed fight; MonsterEffect
 * then calls OnSetDungeonReward for a win or OnFloorFailed for a loss, and MonsterSystem shows the
 * popup filled here. Store.DungeonCount names the floor for both text and pay, so it may only rise
 * after the reward has been given.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>The dungeon's timed floors: the floor panel, a run's start and end, and the fixed rewards.</summary>
public sealed class DungeonManager : Singleton<DungeonManager>
{
    private const float RunSeconds = 30;
    private const int GoldIcon = 0, TicketIcon = 2;

    /// <summary>By floor − 1. Higher floors pay nothing.</summary>
    private static readonly FloorReward[] Rewards =
    [
        new("500.0K", Gold: 500_000),
        new("750.0K", Gold: 750_000),
        new("1", Tickets: 1),
        new("1.000M", Gold: 1_000_000),
        new("2", Tickets: 2),
    ];

    public DungeonSystem DungeonSys = null!;
    public SceneObject DungeonObj = null!;
    public Label DungeonRewardText = null!;
    public SceneObject DungeonResultPopupUI = null!;
    public Label DungeonResultPopupUIText = null!;
    public SceneObject DungeonResultPopupUIImageObj = null!;
    public Image DungeonResultPopupUIImageImage = null!;
    public Label DungeonResultPopupUIImageValueText = null!;
    public SceneObject DungeonRetireButtonObj = null!;

    /// <summary>The dungeon is open.</summary>
    public bool DungeonCheck;

    /// <summary>A floor is running: from the start button until the result popup.</summary>
    public bool DungeonStartCheck;

    private static IOManager Store => IOManager.Instance;
    /// <summary>
    /// Looked up anew on each read: floor 1 gives index 0, floor 6 gives index 5, past the end, and
    /// so null.
    /// </summary>
    private static FloorReward? Reward => Rewards.ElementAtOrDefault(Store.DungeonCount - 1);

    public void ShowFloorPanel()
    {
        DungeonObj.Show();
        OnSetDungeonInfo();
        StageManager.Instance.StageText.Text = $"Dungeon {Store.DungeonCount}";
    }

    public void OnSetDungeonInfo() => DungeonRewardText.Text = $"던전 {Store.DungeonCount}층 클리어 보상\n{Reward?.Name}";

    public void OnSetDungeonReward()
    {
        DungeonResultPopupUIText.Text = $"던전 {Store.DungeonCount}층을 클리어하여\n";
        // Set either way, since the last result may have left the icon hidden or shown.
        DungeonResultPopupUIImageObj.SetActive(Reward is not null);
        if (Reward is not { } reward)
            return;
        // At the cap the tickets are not added; the floor still counts as cleared, because the
        // caller raises DungeonCount afterwards.
        if (reward.Tickets > 0 && GoodsKind.Tickets.IsAtCap)
        {
            DungeonResultPopupUIText.Text = $"던전 {Store.DungeonCount}층을 클리어하였지만\n{GoodsKind.Tickets.KeptBack(reward.Tickets)}";
            DungeonResultPopupUIImageObj.Hide();
            return;
        }
        // Each table row fills either Gold or Tickets, so one of the two additions adds zero.
        Store.Gold += reward.Gold;
        Saturating.Raise(ref Store.EquipTicket, reward.Tickets);
        ShopManager.Instance.ShowTickets();
        DungeonResultPopupUIText.Text += $"{reward.Name}를 획득하였습니다!";
        DungeonResultPopupUIImageImage.Sprite = SpriteManager.Instance.GoodsSprite[reward.Tickets > 0 ? TicketIcon : GoldIcon];
        DungeonResultPopupUIImageValueText.Text = reward.Amount;
    }

    public void OnFloorFailed()
    {
        DungeonResultPopupUIImageObj.Hide();
        DungeonResultPopupUIText.Text = "던전 도전에 실패하였습니다.\n위자드를 강화하고 다시 도전해주세요!";
    }

    public void DungeonStartButton()
    {
        DungeonObj.Hide();
        DungeonStartCheck = true;
        // What an earlier flame or rune has taken off since the last run is no head start.
        MonsterSystem.MonsterEnt.MonsterComp.SetUpDungeonFloor();
        MonsterManager.Instance.BeginTimedFight("DUNGEON", RunSeconds);
        DungeonRetireButtonObj.Show();
        Sfx.Touch();
    }

    public void DungeonRetireButton()
    {
        // Count does not run under the banner, so giving up has to wait until it has gone.
        if (MonsterManager.Instance.WarningEffectObj.IsActive)
            return;
        DungeonRetireButtonObj.Hide();
        // Giving up goes through the time-out: Update takes Count below zero, and the countdown's
        // routine then fails the run.
        BattleCountEffect.Instance.Count = 0;
        Sfx.Touch();
    }

    public void DungeonResultPopupUIApplyButton()
    {
        DungeonResultPopupUI.Hide();
        // After a win DungeonCount has already risen, so the panel offers the next floor.
        ShowFloorPanel();
        Sfx.Touch();
    }

    protected override void OnEnabled() => DungeonSys = Owner.GetInChildren<DungeonSystem>();

    protected override void OnFirstFrame() => QuestCounter.ReachDungeonFloor(Store.DungeonCount);

    private sealed record FloorReward(string Amount, double Gold = 0, int Tickets = 0)
    {
        public string Name => Tickets > 0 ? $"장비 뽑기 티켓 {Amount}개" : $"{Amount} Gold";
    }
}
