using System.Text.Json.Nodes;

namespace ProjectSaltmarrow.Services;

/// <summary>Reads the values of an answer without trusting them: what is missing or of the wrong kind is null.</summary>
public static class AnswerValues
{
    public static string? Text(this JsonNode? values, string key) => ((values as JsonObject)?[key] as JsonValue)?.ToString();

    public static int? Integer(this JsonNode? values, string key) =>
        int.TryParse(values.Text(key), out var number) ? number : null;
}
