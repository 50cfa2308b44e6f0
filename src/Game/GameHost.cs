using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow;

public static class GameHost
{
    public static ServiceHub Services { get; set; } = null!;
}
