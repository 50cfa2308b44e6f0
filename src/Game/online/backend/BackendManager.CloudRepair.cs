using System.Security.Cryptography;
using System.Text;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

// A cloud copy that is not whole, because a part cannot be read or is missing, is never loaded. The whole of it is kept on
// the backend under other keys, and the local save takes its place at the next cloud save. Without a local save to take
// its place an unreadable copy stays in doubt, and the login fails.
public sealed partial class BackendManager
{
    private const string UnreadableToast = "클라우드 저장본을 읽을 수 없어 따로 보관했습니다.\n이 기기의 진행 상황을 새 저장본으로 올립니다.";
    private const string IncompleteToast = "클라우드 저장본이 온전하지 않아 따로 보관했습니다.\n이 기기의 진행 상황을 새 저장본으로 올립니다.";
    private const string IncompleteNewGameToast = "클라우드 저장본이 온전하지 않아 따로 보관했습니다.\n새 게임으로 시작합니다.";

    /// <summary>Copies set aside whose keeping the backend has not confirmed; uploads wait for them.</summary>
    private int _cloudSetAsides;

    /// <summary>Whether the account load has found the cloud to hold nothing newer than the store; null before its end.</summary>
    private bool? _isCloudSettled;

    /// <summary>What became of the cloud copy or a local file, told once in the game scene.</summary>
    private string? _cloudNews;

    /// <summary>
    /// The key under which a part set aside at this moment is kept. The content's digest tells apart two copies set aside
    /// in the same second; the same copy twice is one key.
    /// </summary>
    private string SetAsideKey(SaveSection section, string text)
    {
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
        return $"{section.CloudKey(UID)}_SET_ASIDE_{DateTimeOffset.FromUnixTimeSeconds(ServerTimeStamp):yyyyMMddHHmmss}_{digest}";
    }

    /// <param name="news">Told once the backend has kept it.</param>
    private void SetAsideCloudCopy(string news)
    {
        List<KeyValuePair<string, string>> kept =
            [.. _download.SetAside().Select(part => KeyValuePair.Create(SetAsideKey(part.Key, part.Value), part.Value))];
        OnlineLoadCheck = false;
        _cloudSetAsides++;
        Log.Warning($"The cloud copy is not whole; it is kept as {string.Join(", ", kept.Select(part => part.Key))}.");
        _plugin.StorageSave(kept, isPrivate: true, answer => OnCloudSetAside(news, answer));
    }

    private void OnCloudSetAside(string news, BackendAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Log.Warning($"Could not keep the cloud copy aside: {answer.Message}. Nothing is uploaded in this run.");
            return;
        }
        _cloudNews = news;
        _cloudSetAsides--;
        AllowUploads();
    }

    private void AllowUploads() => _mayUpload = _isCloudSettled == true && !SaveSystem.LoadFailed && _cloudSetAsides == 0;

    private void TellOfCloudNews()
    {
        if (_cloudNews is not { } news)
            return;
        _cloudNews = null;
        GameSceneManager.Instance.OnWarningUI(1300, 170, news);
    }
}
