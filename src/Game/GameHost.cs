using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow;

/// <summary>What the running game was given by its host. <c>GameRun</c> sets it.</summary>
public static class GameHost
{
    public static ServiceHub Services { get; internal set; } = null!;

    public static GameSettings Settings { get; internal set; } = null!;

    /// <summary>A decimal number, so that the backend's lowest accepted version can be compared with it.</summary>
    public static string Version { get; } = typeof(GameHost).Assembly.GetName().Version!.ToString(2);
}
