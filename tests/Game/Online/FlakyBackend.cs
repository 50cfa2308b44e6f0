using Microsoft.Data.Sqlite;
using ProjectSaltmarrow.Driver;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Tests.Game.Online;

/// <summary>
/// The real backend, whose coupons and post uses, first sends and sends again alike, meet a fault at random: no
/// connection, the backend's file held by another program past the lock wait, or the answer lost after the backend did
/// its work, as when the game dies at that moment.
/// </summary>
internal sealed class FlakyBackend(IBackendClient real, Random random, GameDriver device) : IBackendClient
{
    public enum Fault
    {
        None,
        NoConnection,
        Held,
        LostAnswer,
    }

    private SqliteConnection? _holder;
    private int _holds;

    /// <summary>Every coupon and post use sent, in order.</summary>
    public List<Send> Sends { get; } = [];

    /// <summary>Lets go of the file, as the other program does when the game is gone.</summary>
    public void Release()
    {
        _holder?.Dispose();
        (_holder, _holds) = (null, 0);
    }

    public void Identify(string userId, string language) => real.Identify(userId, language);

    public void Access(Action<BackendAnswer> answered) => real.Access(answered);

    public void ServerTime(Action<BackendAnswer> answered) => real.ServerTime(answered);

    public void StorageSave(IReadOnlyList<KeyValuePair<string, string>> values, bool isPrivate, Action<BackendAnswer> answered) =>
        real.StorageSave(values, isPrivate, answered);

    public void StorageLoad(string key, Action<BackendAnswer> answered) => real.StorageLoad(key, answered);

    public void StorageLoad(IReadOnlyList<string> keys, Action<BackendAnswer> answered) => real.StorageLoad(keys, answered);

    public void PostboxList(Action<BackendAnswer> answered) => real.PostboxList(answered);

    public void PostboxUse(string postId, string requestId, Action<BackendAnswer> answered) =>
        Troubled(postId, done => real.PostboxUse(postId, requestId, done), answered);

    public void Coupon(string code, string requestId, Action<BackendAnswer> answered) =>
        Troubled(code, done => real.Coupon(code, requestId, done), answered);

    private Fault Pick() => random.Next(20) switch
    {
        < 3 => Fault.NoConnection,
        < 4 => Fault.Held,
        < 6 => Fault.LostAnswer,
        _ => Fault.None,
    };

    private void Troubled(string subject, Action<Action<BackendAnswer>> send, Action<BackendAnswer> answered)
    {
        var sent = new Send(subject, Pick());
        Sends.Add(sent);
        void Answer(BackendAnswer answer)
        {
            sent.IsAnswered = true;
            answered(answer);
        }
        if (sent.Fault == Fault.LostAnswer)
            send(_ => { });
        else if (sent.Fault == Fault.NoConnection)
            UnreliableBackend.Later(0, () => Answer(BackendAnswer.Failure("No connection.")));
        else if (sent.Fault == Fault.None)
            send(Answer);
        else
        {
            Hold();
            send(answer =>
            {
                if (--_holds == 0)
                    Release();
                Answer(answer);
            });
        }
    }

    private void Hold()
    {
        if (_holds++ > 0)
            return;
        _holder = Household.OtherProgram(device);
        Household.Run(_holder, "BEGIN EXCLUSIVE");
    }

    internal sealed class Send(string subject, Fault fault)
    {
        public string Subject => subject;

        public Fault Fault => fault;

        public bool IsAnswered { get; set; }
    }
}
