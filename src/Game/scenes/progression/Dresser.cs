namespace ProjectSaltmarrow.Scenes;

/// <summary>Keeps up those looks of a piece of a screen that no rule of the game depends on.</summary>
internal sealed class Dresser : Component, ILateUpdate
{
    /// <summary>Runs before the piece is first drawn, when its manager has filled it in.</summary>
    public Action? Once { get; init; }

    /// <summary>Runs each time the piece is shown.</summary>
    public Action? Shown { get; init; }

    /// <summary>Runs in every step, so it must make no garbage.</summary>
    public Action? Always { get; init; }

    public void LateUpdate() => Always?.Invoke();

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnFirstFrame() => Once?.Invoke();
}
