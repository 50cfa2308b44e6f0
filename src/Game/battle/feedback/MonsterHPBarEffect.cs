namespace ProjectSaltmarrow.Battle;

public sealed class MonsterHPBarEffect : Component, IUpdate
{
    private Image _image = null!;

    public void Update()
    {
        var monster = MonsterSystem.MonsterEnt.MonsterComp;
        if (monster.Result_Monster_HP >= 0)
            _image.Fill = (float)(monster.Result_Monster_HP / monster.Monster_Max_HP);
    }

    protected override void OnCreated() => _image = Owner.Get<Image>();

    /// <summary>So that a new monster's bar never shows, even for a step, what was left of the last one's.</summary>
    protected override void OnEnabled() => _image.Fill = 1;
}
