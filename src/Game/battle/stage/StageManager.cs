namespace ProjectSaltmarrow.Battle;

/// <summary>The stage number: how it advances, its caption, and the clock of the time spent on it.</summary>
public sealed class StageManager : Singleton<StageManager>, ILateUpdate
{
    private const int BossInterval = 10;

    public StageSystem StageSys = null!;
    public Label StageText = null!;

    /// <summary>Seconds spent on this stage.</summary>
    public float StageCount;

    /// <summary>The stage clock runs.</summary>
    public bool StageCountCheck;

    public int MaxStage;

    /// <summary>The table row of the present stage.</summary>
    public static StageTable Row => SetDesignDatabase.Instance.Stage(Store.Stage);

    private static IOManager Store => IOManager.Instance;

    public static bool IsBoss(int stage) => stage % BossInterval == 0;

    /// <summary>After a kill: one stage on, two with luck, but never over a boss or past the last stage.</summary>
    public void Advance()
    {
        var next = Store.Stage < MaxStage ? Store.Stage + 1 : Store.Stage;
        if (next < MaxStage && !IsBoss(next) && RollSkip())
            next++;
        if (next > Store.BestStage)
            (Store.BestStage, Store.BestStageCount) = (next, StageCount);
        MoveTo(next);
    }

    public void MoveTo(int stage)
    {
        Store.Stage = stage;
        ResetClock();
        ShowStage();
    }

    public void ResetClock() => (StageCountCheck, StageCount) = (false, 0);

    public void ShowStage() => StageText.Text = $"Stage {Store.Stage}";

    public void LateUpdate()
    {
        if (StageCountCheck)
            StageCount += Clock.FrameTime;
    }

    protected override void OnCreated()
    {
        MaxStage = SetDesignDatabase.Instance.StageTableList[^1].Stage;
        // A save from before the table was shortened would name a stage that has no monster.
        Store.Stage = Math.Min(Store.Stage, MaxStage);
    }

    protected override void OnEnabled() => StageSys = Owner.GetInChildren<StageSystem>();

    protected override void OnFirstFrame()
    {
        StageSys.SetStageConfig();
        StageCountCheck = true;
    }

    private static bool RollSkip()
    {
        var sheet = WizardSystem.WizardEnt.WizardComp;
        return Dice.Range(0f, 101f) <= (sheet.SpellBook_Skip1Stage_Stat * WeightedRoll.Percent) + sheet.Shop_Stage1_Skip;
    }
}
