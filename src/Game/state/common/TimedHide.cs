/*
 * Hides an object some seconds after the call, through a coroutine that runs on that object.
 */
namespace ProjectSaltmarrow.State;

public static class TimedHide
{
    public static void HideAfter(this SceneObject shown, float seconds) => shown.Start(Hiding(shown, seconds));

    private static IEnumerable<Wait> Hiding(SceneObject shown, float seconds)
    {
        yield return Wait.Seconds(seconds);
        shown.Hide();
    }
}
