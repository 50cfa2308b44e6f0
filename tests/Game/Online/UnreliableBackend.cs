using System.Text.Json.Nodes;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Game.Online;

public enum Trouble
{
    /// <summary>The request never reaches the backend.</summary>
    Fails,

    /// <summary>Later than the start-up's fixed waits, but within its limit.</summary>
    AnswersLate,
    AnswersTooLate,
    AnswersRubbish,

    /// <summary>The backend does what was asked, and its answer never arrives.</summary>
    LosesTheAnswer,
}

/// <summary>
/// The real backend, except for the requests named <paramref name="troubled"/>. A request is named after its
/// method, or "load:" or "save:" and its keys, less the user id, joined by commas.
/// </summary>
internal sealed class UnreliableBackend(IBackendClient real, string troubled, Trouble trouble) : IBackendClient
{
    private string _userId = "";

    /// <summary>The trouble can be lifted in the middle of a run.</summary>
    public bool IsTroubled { get; set; } = true;

    /// <summary>Holds for the game's launches from now on.</summary>
    public static void Install(GameDriver game, string troubled, Trouble trouble) =>
        game.PrepareServices = services => services.Backend = new UnreliableBackend(services.Backend, troubled, trouble);

    public void Identify(string userId, string language) => real.Identify(_userId = userId, language);

    public void Access(Action<BackendAnswer> answered) => Relay($"Access:{Runtime.Current.SceneName}", real.Access, answered);

    public void ServerTime(Action<BackendAnswer> answered) => Relay(nameof(ServerTime), real.ServerTime, answered);

    /// <summary>What the three cloud copies' save and load are named.</summary>
    public const string CloudSave = "save:" + CloudKeys, CloudLoad = "load:" + CloudKeys;

    private const string CloudKeys = "_SAVE_DATA_001,_SAVE_EQUIP_DATA_001,_SAVE_MERGE_DATA_001";

    public void StorageSave(IReadOnlyList<KeyValuePair<string, string>> values, bool isPrivate, Action<BackendAnswer> answered) =>
        Relay($"save:{Keys(values.Select(each => each.Key))}", done => real.StorageSave(values, isPrivate, done), answered);

    public void StorageLoad(string key, Action<BackendAnswer> answered) =>
        Relay($"load:{Keys([key])}", done => real.StorageLoad(key, done), answered);

    public void StorageLoad(IReadOnlyList<string> keys, Action<BackendAnswer> answered) =>
        Relay($"load:{Keys(keys)}", done => real.StorageLoad(keys, done), answered);

    public void PostboxList(Action<BackendAnswer> answered) => Relay(nameof(PostboxList), real.PostboxList, answered);

    public void PostboxUse(string postId, string requestId, Action<BackendAnswer> answered) =>
        Relay(nameof(PostboxUse), done => real.PostboxUse(postId, requestId, done), answered);

    public void Coupon(string code, string requestId, Action<BackendAnswer> answered) =>
        Relay(nameof(Coupon), done => real.Coupon(code, requestId, done), answered);

    private string Keys(IEnumerable<string> keys) => string.Join(",", keys.Select(key => key.Replace(_userId, "")));

    internal static void Later(float seconds, Action action)
    {
        IEnumerable<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
        Runtime.Current.PersistentRoot.Start(Delay());
    }

    private static BackendAnswer Rubbish() => BackendAnswer.Success(new JsonObject
    {
        ["value"] = """{"localsavecount":["Single","999"]}""",
        ["values"] = 7,
        ["timestamp"] = 7,
        ["item_code"] = "Dia",
        ["item_count"] = "many",
        ["item"] = new JsonArray(null, 3, new JsonObject { ["item_code"] = "Gold", ["message"] = "short" }),
    });

    private void Relay(string name, Action<Action<BackendAnswer>> send, Action<BackendAnswer> answered)
    {
        if (name != troubled || !IsTroubled)
            send(answered);
        else if (trouble == Trouble.Fails)
            Later(0, () => answered(BackendAnswer.Failure("No connection.")));
        else if (trouble == Trouble.AnswersRubbish)
            Later(0, () => answered(Rubbish()));
        else if (trouble == Trouble.LosesTheAnswer)
            send(_ => { });
        else
            send(answer => Later(trouble == Trouble.AnswersLate ? 11 : 16, () => answered(answer)));
    }
}
