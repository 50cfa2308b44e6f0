/*
 * Adds up frame time against the first merge skill's Cooltime, read once on the first frame, and
 * shows the ratio as the image's fill: 0.5 of 2 seconds is 0.25.
 */
namespace ProjectSaltmarrow.Battle;

/// <summary>Fills the gauge of the wait between two throws, then hides its overlay.</summary>
public sealed class MergeActiveCoolTimeEffect : Component, ILateUpdate
{
    private SceneObject _parentObj = null!;
    private Image _image = null!;
    private float _coolTime;
    private float _maxCoolTime;

    public void LateUpdate()
    {
        _coolTime += Clock.FrameTime;
        _image.Fill = _coolTime / _maxCoolTime;
        if (_coolTime <= _maxCoolTime)
            return;
        (_coolTime, _image.Fill) = (0, 0);
        // Time and fill are already back at 0 here, so the next wait starts empty.
        _parentObj.Hide();
    }

    protected override void OnFirstFrame()
    {
        _parentObj = Owner.Parent!;
        _image = Owner.Get<Image>();
        _maxCoolTime = OnGameDatabase.Instance.SkillData(SkillId.FirstMerge).Cooltime;
    }
}
