/*
 * Renders every tune and effect that ClipRenderer lists in the real content folder and holds each
 * to limits of length, level and smoothness. The lists feed the theories, so a newly listed clip
 * is tested without a change here. Peak and Kink read the finished frames.
 */
using ProjectSaltmarrow.Desktop.Sound;

namespace ProjectSaltmarrow.Tests.Desktop.Sound;

public class ShippedSoundTests
{
    private static readonly ContentLibrary Content = new(ContentLibrary.Locate());

    /// <summary>
    /// Any problem reported while rendering fails the test at once with the renderer's own message.
    /// </summary>
    private readonly ClipRenderer _renderer = new(Content.Folder, Assert.Fail);

    public static TheoryData<string> Tunes => [.. ClipRenderer.Tunes(Content).Select(clip => clip.Path)];

    public static TheoryData<string> Effects => [.. ClipRenderer.Effects(Content).Select(clip => clip.Path)];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_a_long_quiet_loop_without_a_seam(string path)
    {
        var tune = _renderer.RenderTune(Content.Clip(path)!)!;

        Assert.InRange(tune.Frames, Recording.FramesIn(30), Recording.FramesIn(50));
        Assert.InRange(tune.Loudness(tune.Frames), -28, -22);
        Assert.InRange(Peak(tune, 0, tune.Frames), 0.1f, 0.9f);
        // A click is a kink in the wave far sharper than those just before it.
        var sharpestBefore = Enumerable.Range(tune.Frames - 500, 499).Max(frame => Kink(tune, frame));
        Assert.InRange(Kink(tune, tune.Frames), 0, 2 * sharpestBefore);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_and_audible_and_starts_and_ends_softly(string path)
    {
        var sound = _renderer.RenderEffect(Content.Clip(path)!)!.Recording;

        Assert.InRange(sound.Frames, Recording.FramesIn(0.05f), Recording.FramesIn(2));
        Assert.InRange(Peak(sound, 0, sound.Frames), 0.1f, 0.9f);
        Assert.InRange(Peak(sound, 0, 1), 0, 0.002f);
        Assert.InRange(Peak(sound, sound.Frames - 20, 20), 0, 0.002f);
    }

    private static float Peak(Recording sound, int first, int count) =>
        Enumerable.Range(first, count).Max(frame => MathF.Max(MathF.Abs(sound[frame].X), MathF.Abs(sound[frame].Y)));

    /// <summary>
    /// The second difference of three frames, zero on a straight line: 0.1, 0.2, 0.3 give 0, but
    /// 0.1, 0.2, 0 give -0.3 per channel. The remainder lets a frame equal to the length wrap to
    /// frame 0, which measures the seam. The frame must be at least 2.
    /// </summary>
    private static float Kink(Recording loop, int frame) =>
        (loop[frame - 2] - (2 * loop[frame - 1]) + loop[frame % loop.Frames]).Length();
}
