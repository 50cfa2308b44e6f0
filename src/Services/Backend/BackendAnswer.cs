using System.Text.Json.Nodes;

namespace ProjectSaltmarrow.Services;

public sealed record BackendAnswer(string State, string Message, JsonObject Values)
{
    private const string SuccessState = "success";
    private const string AbsentState = "absent";
    private const string FailureState = "failure";

    public bool IsSuccess => State == SuccessState;

    /// <summary>The backend worked, and holds nothing under the key.</summary>
    public bool IsAbsent => State == AbsentState;

    public string RawText => Values.ToJsonString();

    public static BackendAnswer Success(JsonObject? values = null) => new(SuccessState, "", values ?? []);

    public static BackendAnswer Absent() => new(AbsentState, "Nothing is stored under this key.", []);

    public static BackendAnswer Failure(string message) => new(FailureState, message, []);
}
