/*
 * Keeps the playing state of one skeleton and turns it into drawn sprites. Play and ClearTrack set
 * the track, Advance moves its time on and raises the events passed, and Paint works the pose out
 * anew from the shared data and that time. The arrays of poses, matrices and alphas are scratch
 * space that Pose fills before Paint reads it. Data has to be set first, since SetSkin and Play do
 * nothing without it.
 */
namespace ProjectSaltmarrow.Engine;

/// <summary>A skeleton on show, with one animation track. It is posed when it is drawn, so every change shows at once.</summary>
public sealed class Skeleton : Graphic, IAnimated
{
    /// <summary>
    /// Indexed like the data's slots; a null entry, or no skin at all, falls back on the slot's own
    /// part.
    /// </summary>
    private SkeletonData.Part?[]? _skinParts;
    private SkeletonData.Pose[] _poses = [];
    private Matrix3x2[] _boneToCanvas = [];
    private float[] _alphas = [];
    private bool _loops;
    private float _time;
    /// <summary>
    /// Index of the first event not yet raised in this pass; it relies on the events being sorted
    /// by time.
    /// </summary>
    private int _nextEvent;

    /// <summary>Raised once for each event of each pass through the playing animation.</summary>
    public event Action<SkeletonAnimation, SkeletonEvent>? EventRaised;

    public SkeletonData? Data { get; private set; }
    public string? Skin { get; private set; }

    /// <summary>
    /// The animation on the track. One that played once stays in its last pose, unless the skeleton has a rest.
    /// </summary>
    public SkeletonAnimation? Track { get; private set; }

    /// <summary>Starts afresh with other data: its default skin, an empty track and no event handlers.</summary>
    public void SetData(SkeletonData? data)
    {
        Data = data;
        EventRaised = null;
        (Skin, _skinParts) = (null, null);
        ClearTrack();
        if (data?.DefaultSkin is { } skin)
            SetSkin(skin);
    }

    public void SetSkin(string name)
    {
        if (Data is not null)
            (_skinParts, Skin) = (Data.Skins[name], name);
    }

    public void Play(string animation, bool loop = false)
    {
        if (Data is not null)
            (Track, _loops, _time, _nextEvent) = (Data.Animations[animation], loop, 0, 0);
    }

    /// <summary>Ends the animation, which returns bones and slots to the setup pose.</summary>
    public void ClearTrack() => (Track, _time) = (null, 0);

    /// <summary>
    /// One step may cover several events and passes. With a looping track of 1 second, an event at
    /// 0.5 and the time at 0.9, a step of 1.7 gives 2.6, which wraps to 1.6, raises the event,
    /// wraps to 0.6 and raises it again. Without a track the time still runs on, which drives the
    /// rest.
    /// </summary>
    public void Advance(float seconds)
    {
        _time += seconds;
        // The track is read again on each turn because a handler may start or clear an animation.
        // Events are tested before the wrap, so one that lies exactly at the end is still raised.
        while (Track is { } track)
        {
            if (_nextEvent < track.Events.Count && track.Events[_nextEvent].Time <= _time)
            {
                var due = track.Events[_nextEvent++];
                EventRaised?.Invoke(track, due);
            }
            else if (_loops && _time >= track.Duration)
            {
                (_time, _nextEvent) = (_time - track.Duration, 0);
            }
            else
            {
                return;
            }
        }
    }

    void IAnimated.Animate() => Advance(Clock.FrameTime);

    internal override void Paint(IPainter painter, in Matrix3x2 toCanvas, Color tint)
    {
        if (Data is not { } data)
            return;
        Pose(data, Matrix3x2.CreateScale(data.Scale) * toCanvas);
        for (var i = 0; i < data.Slots.Length; i++)
        {
            var slot = data.Slots[i];
            // A skin's part without a sprite still takes the place of the slot's own part, and so
            // hides the slot.
            if (_alphas[i] > 0 && (_skinParts?[i] ?? slot.Part) is { Sprite: { } sprite } part)
            {
                var color = tint * part.Color * (Color.White with { A = _alphas[i] });
                painter.DrawPart(sprite, part.ToBone * _boneToCanvas[slot.Bone], color, slot.Additive);
            }
        }
    }

    private void Pose(SkeletonData data, in Matrix3x2 toCanvas)
    {
        SetToSetupPose(data);
        var played = Track?.Duration ?? 0;
        // The rest begins where the track ends: after a track of 2 seconds, a rest of 3 seconds
        // stands at 1 when the time is 6. Advance keeps a looping track's time below its duration,
        // so the rest does not cut in.
        if (data.Rest is { } rest && _time >= played)
            Apply(rest, (_time - played) % rest.Duration);
        else if (Track is not null)
            Apply(Track, _time);

        // Parents come first in the array, so a parent's matrix is ready when its child needs it.
        // A negative parent marks a root, placed straight on the canvas.
        for (var i = 0; i < data.Bones.Length; i++)
            _boneToCanvas[i] =
                _poses[i].Matrix * (data.Bones[i].Parent is >= 0 and var parent ? _boneToCanvas[parent] : toCanvas);
    }

    private void SetToSetupPose(SkeletonData data)
    {
        // The arrays only grow and may be longer than the present data needs, so loops must go by
        // the data's lengths.
        if (_poses.Length < data.Bones.Length)
            (_poses, _boneToCanvas) = (new SkeletonData.Pose[data.Bones.Length], new Matrix3x2[data.Bones.Length]);
        if (_alphas.Length < data.Slots.Length)
            _alphas = new float[data.Slots.Length];
        for (var i = 0; i < data.Bones.Length; i++)
            _poses[i] = data.Bones[i].Setup;
        for (var i = 0; i < data.Slots.Length; i++)
            _alphas[i] = data.Slots[i].Alpha;
    }

    /// <summary>
    /// Alpha replaces the slot's value, while bone channels build on the pose already there: an X
    /// of 5 on a setup X of 10 gives 15, and a ScaleX of 2 on 0.5 gives 1. Applying without the
    /// reset to the setup pose would pile the changes up from one drawing to the next.
    /// </summary>
    private void Apply(SkeletonAnimation animation, float time)
    {
        foreach (var timeline in animation.Timelines)
        {
            var value = timeline.ValueAt(time);
            if (timeline.Property == Timeline.Channel.Alpha)
                _alphas[timeline.Target] = value;
            else
                _poses[timeline.Target] = Moved(_poses[timeline.Target], timeline.Property, value);
        }
    }

    private static SkeletonData.Pose Moved(SkeletonData.Pose pose, Timeline.Channel channel, float value) => channel switch
    {
        Timeline.Channel.X => pose with { Position = pose.Position + new Vector2(value, 0) },
        Timeline.Channel.Y => pose with { Position = pose.Position + new Vector2(0, value) },
        Timeline.Channel.Rotation => pose with { Rotation = pose.Rotation + value },
        Timeline.Channel.ScaleX => pose with { Scale = pose.Scale * new Vector2(value, 1) },
        Timeline.Channel.ScaleY => pose with { Scale = pose.Scale * new Vector2(1, value) },
        _ => pose with { Scale = pose.Scale * value },
    };
}
