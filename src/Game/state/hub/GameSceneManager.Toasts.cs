namespace ProjectSaltmarrow.State;

// One toast at a time: what one step tells is shown together, and a failed save takes back the successes of its step.
// While saves fail, a mark beside the stage caption says that the screen is ahead of the disk.
public sealed partial class GameSceneManager
{
    /// <summary>"저장 안 됨": shown from a failed save until one works.</summary>
    public SceneObject UnsavedMark = null!;

    private const float LeastToastSeconds = 2;
    private const float ReadCharactersPerSecond = 10;

    private readonly List<ToastPart> _toastParts = [];
    private long _toastStep = -1;

    /// <summary>Shows the toast. It replaces one of an earlier step, and joins one of the same step.</summary>
    public void OnWarningUI(float width, float height, string text) => AddToast(new(width, height, text, IsSuccess: false));

    /// <summary>
    /// Shows a success. A save that fails later in the same step takes it back: what it told did not reach the disk.
    /// </summary>
    public void OnSuccessUI(float width, float height, string text) => AddToast(new(width, height, text, IsSuccess: true));

    /// <summary>
    /// A save failed. The player hears of it, unless the caller has told of it already and it takes back no success.
    /// </summary>
    public void OnSaveFailed(float width, float height, string text, bool isToldAlready)
    {
        StartStepsToast();
        var takesBack = _toastParts.RemoveAll(part => part.IsSuccess) > 0;
        if (!_toastParts.Any(part => part.Text == text) && (takesBack || !isToldAlready))
            AddToast(new(width, height, text, IsSuccess: false));
        else if (takesBack)
            ShowToast();
    }

    /// <summary>Shows the mark while the last save failed, and hides it once one works.</summary>
    public void ShowSaveMark() => UnsavedMark.SetActive(Store.IOSys.IsBehind);

    /// <summary>Something was told in this step already.</summary>
    public bool IsToldThisStep => _toastStep == Runtime.Current.StepCount && _toastParts.Count > 0;

    /// <summary>A line that the step told already is not repeated.</summary>
    private void AddToast(ToastPart part)
    {
        StartStepsToast();
        if (_toastParts.Contains(part))
            return;
        _toastParts.Add(part);
        ShowToast();
    }

    private void StartStepsToast()
    {
        var step = Runtime.Current.StepCount;
        if (step == _toastStep)
            return;
        _toastStep = step;
        _toastParts.Clear();
    }

    private void ShowToast()
    {
        var text = string.Join('\n', _toastParts.Select(part => part.Text));
        ToastMessageUIRectTr.Size = new Vector2(_toastParts.Max(part => part.Width), _toastParts.Sum(part => part.Height));
        ToastMessageUIText.Text = text;
        var motion = ToastMessageUI.Get<WarningUIEffect>();
        motion.LifeTime = 0;
        motion.LifeTimeLimit = MathF.Max(LeastToastSeconds, text.Length / ReadCharactersPerSecond);
        ToastMessageUI.Show();
    }

    private readonly record struct ToastPart(float Width, float Height, string Text, bool IsSuccess);
}
