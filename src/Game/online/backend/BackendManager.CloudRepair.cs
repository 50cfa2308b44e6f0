using System.Text;
using ProjectSaltmarrow.Services;

namespace ProjectSaltmarrow.Online;

// A cloud copy that arrived and cannot be read is kept on the backend under another key, and the sound local file takes
// its place at the next cloud save. Without a local file to take its place it stays in doubt, and the login fails.
public sealed partial class BackendManager
{
    private const string CloudSetAsideToast = "클라우드 저장본을 읽을 수 없어 따로 보관했습니다.\n이 기기의 진행 상황을 새 저장본으로 올립니다.";

    /// <summary>Copies set aside whose keeping the backend has not confirmed; uploads wait for them.</summary>
    private int _cloudSetAsides;

    /// <summary>Whether the account load has found the cloud to hold nothing newer than the store; null before its end.</summary>
    private bool? _isCloudSettled;

    /// <summary>Told once, in the game scene.</summary>
    private bool _isCloudSetAsideUntold;

    private void SetAsideUnreadableCloudCopies()
    {
        foreach (var (section, text) in _download.Unreadable.ToList())
        {
            if (!Folder.Exists(section.Local))
                continue;
            _download.SetAside(section);
            _cloudSetAsides++;
            // The content's digest tells apart two copies set aside in the same second; the same copy twice is one key.
            var digest = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
            var key = $"{section.CloudKey(UID)}_SET_ASIDE_{DateTimeOffset.FromUnixTimeSeconds(ServerTimeStamp):yyyyMMddHHmmss}_{digest}";
            Log.Warning($"The cloud copy {section.CloudKey(UID)} cannot be read; it is kept as {key}.");
            _plugin.StorageSave(key, text, isPrivate: true, answer => OnCloudSetAside(key, answer));
        }
    }

    private void OnCloudSetAside(string key, BackendAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Log.Warning($"Could not keep {key}: {answer.Message}. Nothing is uploaded in this run.");
            return;
        }
        _isCloudSetAsideUntold = true;
        _cloudSetAsides--;
        AllowUploads();
    }

    private void AllowUploads() => _mayUpload = _isCloudSettled == true && !SaveSystem.LoadFailed && _cloudSetAsides == 0;

    private void TellOfCloudSetAside()
    {
        if (!_isCloudSetAsideUntold)
            return;
        _isCloudSetAsideUntold = false;
        GameSceneManager.Instance.OnWarningUI(1300, 170, CloudSetAsideToast);
    }
}
