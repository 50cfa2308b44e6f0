using System.Text.Json.Nodes;

namespace ProjectSaltmarrow.Services;

public sealed record BackendAnswer(string State, string Message, JsonObject Values)
{
    private const string SuccessState = "success";
    private const string AbsentState = "absent";
    private const string FailureState = "failure";
    private const string RefusedState = "refused";

    public bool IsSuccess => State == SuccessState;

    /// <summary>The backend worked, and holds nothing under the key.</summary>
    public bool IsAbsent => State == AbsentState;

    /// <summary>
    /// The backend itself said no, by its rules: asked again, it says so again. Any other failure, of the connection or
    /// of the backend's file, says nothing about what the request did.
    /// </summary>
    public bool IsRefused => State == RefusedState;

    public string RawText => Values.ToJsonString();

    public static BackendAnswer Success(JsonObject? values = null) => new(SuccessState, "", values ?? []);

    public static BackendAnswer Absent() => new(AbsentState, "Nothing is stored under this key.", []);

    public static BackendAnswer Failure(string message) => new(FailureState, message, []);

    public static BackendAnswer Refusal(string message) => new(RefusedState, message, []);
}
