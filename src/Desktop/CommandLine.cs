namespace ProjectSaltmarrow.Desktop;

/// <param name="Answer">What to print in place of playing.</param>
/// <param name="PackedContent">
/// Only makes the art pack of this content folder, for the build; not among the player's options.
/// </param>
internal sealed record CommandLine(string DataFolder, string? Answer = null, string? PackedContent = null)
{
    private static readonly string DefaultDataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tinderglade");

    private static string Help => $"""
        Usage: tinderglade [--data DIR]

          --data DIR   keep saves, log and settings.json in DIR (default: {DefaultDataFolder})
          --version    print the version
          --help       print this text
        """;

    public static CommandLine Parse(string[] args) => args switch
    {
        [] => new(DefaultDataFolder),
        ["--help" or "-h", ..] => new(DefaultDataFolder, Help),
        ["--pack-art", var content] => new(DefaultDataFolder, PackedContent: content),
        ["--version", ..] => new(DefaultDataFolder, $"tinderglade {GameHost.Version}"),
        ["--data", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data", ..] => throw new LaunchException("--data needs a folder: --data DIR"),
        [var unknown, ..] => throw new LaunchException($"Unknown option '{unknown}'. Run with --help to see the options."),
    };
}
