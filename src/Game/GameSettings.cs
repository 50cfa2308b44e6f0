using Microsoft.Extensions.Configuration;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow;

/// <summary>content/settings.json, overlaid by a settings.json in the data folder.</summary>
public sealed class GameSettings
{
    private const string FileName = "settings.json";
    private const int MostMegabytes = 1;

    /// <summary>Opened by the forced-update popup.</summary>
    public string StoreLink { get; set; } = "";

    /// <summary>Opened from the options.</summary>
    public string CommunityAddress { get; set; } = "";

    /// <summary>A font file with Korean letters. Empty: look among the system's fonts.</summary>
    public string FontPath { get; set; } = "";

    /// <summary>Adds the test panel and its button to the game scene.</summary>
    public bool TestPanel { get; set; }

    public ServiceSettings Services { get; set; } = new();

    public static GameSettings Load(string contentFolder, string dataFolder)
    {
        var settings = new GameSettings();
        settings.Overlay(Path.Combine(contentFolder, FileName));
        settings.Overlay(Path.Combine(dataFolder, FileName));
        return settings;
    }

    private void Overlay(string file)
    {
        if (!HandWrittenFile.Exists(file))
            return;
        try
        {
            using var stream = HandWrittenFile.Open(file, MostMegabytes);
            new ConfigurationBuilder().AddJsonStream(stream).Build()
                .Bind(this, binder => binder.ErrorOnUnknownConfiguration = true);
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or FormatException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            if (fault.GetBaseException() is System.Text.Json.JsonException json)
            {
                var (line, reason) = HandWrittenFile.Mistake(json);
                throw new LaunchException($"Mend or delete {file}, line {line}: {reason}", fault);
            }
            throw new LaunchException($"Mend or delete {file}: {fault.GetBaseException().Message}", fault);
        }
    }
}
