using System.Collections.Concurrent;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Services;

/// <summary>The services without the game: a scratch data folder, a clock set by hand and a queue of answers.</summary>
internal sealed class ServiceBench : TimeProvider, IDisposable
{
    public const string Rules = """
        {
          "utcOffsetHours": 9,
          "maintenance": { "active": true, "title": "점검", "body": "곧", "communityButton": false },
          "lowestVersion": "1.5",
          "coupons": [ { "code": "GOLD", "itemCode": "Gold", "itemCount": 500 } ],
          "posts": [ { "id": "hello", "title": "안녕", "itemCode": "Dia", "itemCount": 7, "expiresInHours": 2 } ],
          "pushMessages": [ { "id": "news", "title": "소식", "body": "본문" } ]
        }
        """;

    private readonly ConcurrentQueue<Action> _posted = new();
    private ServiceHub? _hub;

    public ServiceBench() => WriteRules(Rules);

    public string Folder { get; } = Directory.CreateTempSubdirectory("services").FullName;

    public ServiceSettings Settings { get; } = new() { SavePassword = "123456", Profile = "ada", BackendDatabase = "backend.db" };

    public DateTimeOffset Now { get; set; } = new(2026, 3, 31, 15, 59, 58, TimeSpan.Zero);

    public ServiceHub Hub => _hub ??= ServiceHub.Open(Settings, Folder, Folder, _posted.Enqueue, this);

    public override DateTimeOffset GetUtcNow() => Now;

    public void WriteRules(string text) => File.WriteAllText(Path.Combine(Folder, "backend.json"), text);

    /// <summary>The next use of <see cref="Hub"/> is a new launch.</summary>
    public void Close()
    {
        _hub?.Dispose();
        _hub = null;
    }

    /// <summary>Makes a request, checks that it is not answered on the spot, and delivers the answer.</summary>
    public T Answer<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Hub.WaitUntilIdle();
        Assert.Empty(answers);
        while (_posted.TryDequeue(out var action))
            action();
        return Assert.Single(answers);
    }

    public BackendAnswer Ask(string user, Action<IBackendClient, Action<BackendAnswer>> request)
    {
        Hub.Backend.Identify(user, IBackendClient.Korean);
        return Answer<BackendAnswer>(answered => request(Hub.Backend, answered));
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(Folder, recursive: true);
    }
}
