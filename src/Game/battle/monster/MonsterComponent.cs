namespace ProjectSaltmarrow.Battle;

/// <summary>The monster's hit points and picture, set up for a stage or for a dungeon floor.</summary>
public sealed class MonsterComponent : Component
{
    private const double FirstFloorHitPoints = 4000, HitPointsPerFloor = 2000;

    public double Default_Dungeon_Monster_HP;
    public double Plus_Dungeon_Monster_HP;
    public double Result_Monster_HP;
    public double Monster_Max_HP;

    /// <summary>Stays 0: the stage's monster comes back from a dungeon visit with full hit points.</summary>
    public double Stage_Save_Monster_HP;

    public Image Image => Owner.Get<Image>();

    /// <summary>The present stage's monster and background. A boss is announced, unless the player fell back to it.</summary>
    public void SetUpStage(bool announceBoss)
    {
        var sprites = SpriteManager.Instance;
        var stage = StageManager.Row;
        if (announceBoss && StageManager.IsBoss(stage.Stage))
            MonsterManager.Instance.BeginTimedFight("B O S S", stage.Time_Limit);

        var monster = SetDesignDatabase.Instance.Monster(stage.Spawn_Monster_ID[0]);
        Image.Sprite = SpriteManager.Named(sprites.MonsterSprite, monster.Monster_IMG) ?? Image.Sprite;
        Result_Monster_HP = Monster_Max_HP = stage.Grow(monster.Monster_HP + stage.Monster_HP_Factor);
        var background = GameSceneManager.Instance.BackgroundImage;
        background.Sprite = SpriteManager.Named(sprites.BackgroundSprite, stage.Background) ?? background.Sprite;
    }

    public void SetUpDungeonFloor()
    {
        Image.Sprite = SpriteManager.Instance.DungeonMonsterSprite[0];
        Plus_Dungeon_Monster_HP = HitPointsPerFloor * (IOManager.Instance.DungeonCount - 1);
        Result_Monster_HP = Monster_Max_HP = Plus_Dungeon_Monster_HP + Default_Dungeon_Monster_HP;
    }

    protected override void OnFirstFrame()
    {
        Default_Dungeon_Monster_HP = FirstFloorHitPoints;
        SetUpStage(announceBoss: true);
    }
}
