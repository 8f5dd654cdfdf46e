using System.Globalization;
using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>
/// Owns the device's record and the signed-in profile. Everything changes them in memory;
/// they are written at every scene change, pause, sign-out and quit.
/// </summary>
public sealed class SaveManager : Component
{
    // With the endings of its backup and of a file set aside, a name must stay well within what any disk allows.
    private const int LongestProfileId = 64;

    private readonly Signal _saveIsReady = new();
    private readonly SaveFile _deviceFile = new(SaveKeys.SaveFileName);
    private readonly LegacySave _legacy = new();
    private readonly DeviceSave _device;
    private (SaveFile File, UserSaveData Data)? _profile;
    private bool _isErased;

    public SaveManager(FirstStartGameSettings firstStart)
    {
        _device = _deviceFile.Read(SaveFormat.ReadDevice) ?? new DeviceSave(_legacy.Data?.ToAppSaveData() ?? new());
        MendProfileId(AppData);
        firstStart.ApplyOnce(AppData);
    }

    public static SaveManager Instance => Stage.Current.Service<SaveManager>();

    /// <summary>A sign-in has put the profile and its child in place.</summary>
    public static Signal SaveIsReady => Instance._saveIsReady;

    public AppSaveData AppData => _device.Data;

    /// <summary>Null until a sign-in has found a profile, or has a child to make one for.</summary>
    public UserSaveData? UserData => _profile?.Data;

    /// <summary>Whether the last sign-in made the profile, rather than finding it.</summary>
    public bool IsProfileNew { get; private set; }

    private static string Today => Clock.Now.Day.ToString(CultureInfo.InvariantCulture);

    private string ProfileName => AppData.LastUserID + SaveKeys.SaveEnding;

    /// <summary>Deletes the saves with their backups. Nothing of the records in memory is written afterwards.</summary>
    public static void RemoveAllSaves()
    {
        var saves = Instance;
        saves._isErased = true;
        saves._legacy.Remove();
        saves._deviceFile.Remove();
        new SaveFile(saves.ProfileName).Remove();
    }

    /// <summary>Writes both files. What fails is logged, and tried again by the next save.</summary>
    public void Save()
    {
        if (_isErased)
            return;
        WordPushController.Instance.StudyManager?.TimePlayedLogger.Update();

        // The profile goes first, so that the device record never names one that is not there.
        var profileIsStored = _profile is var (file, data) && file.Write(SaveFormat.Write(data));
        var deviceIsStored = _deviceFile.Write(SaveFormat.Write(_device with { LastDayInGame = Today }));
        if (profileIsStored && deviceIsStored)
            _legacy.RemoveIfHandedOver();
        if (profileIsStored && !GeneralApplicationData.Authorized)
            _profile = null;
    }

    /// <summary>
    /// Opens the signed-in profile, or makes it for the child of the first-launch questions.
    /// Without either, <see cref="UserData"/> stays null: ask about the child, and call this again.
    /// </summary>
    public void LoadUserData()
    {
        IsProfileNew = false;
        if (_profile?.File.Name != ProfileName)
        {
            var file = new SaveFile(ProfileName);
            var data = file.Read(SaveFormat.ReadProfile) ?? CreateProfile();
            _profile = data == null ? null : (file, data);
        }

        if (_profile != null)
            _saveIsReady.Emit();
    }

    protected override void OnCreate()
    {
        AuthManager.OnSignInAction.Listen(this, LoadUserData);
        AuthManager.OnSignOutAction.Listen(this, Save);
        Stage.Current.SceneUnloaded.Listen(this, () =>
        {
            if (Stage.Current.SceneInfo != null)
                Save();
        });
    }

    protected override void OnStart()
    {
        AppData.CountOfApplicationOpen = StoredRanges.Increment(AppData.CountOfApplicationOpen);
        if (_device.LastDayInGame != Today)
            AppData.CountOfGamePerDay = 0;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnQuit() => Save();

    /// <summary>
    /// An id that is no plain file name could name no profile file, and every save would fail. A device has one profile,
    /// under the id that every sign-in gives, so that is the one meant.
    /// </summary>
    private static void MendProfileId(AppSaveData data)
    {
        if (data.LastUserToken == "" || IsPlainName(data.LastUserID))
            return;
        Log.Warning($"The stored profile id is no plain file name; it becomes {AuthManager.LocalProfileId}.");
        data.LastUserID = AuthManager.LocalProfileId;
    }

    private static bool IsPlainName(string id) => id is not ("" or "." or "..") && id.Length <= LongestProfileId
        && !id.Any(letter => char.IsControl(letter) || letter is '/' or '\\' or ':');

    private UserSaveData? CreateProfile()
    {
        if (GeneralApplicationData.ActualChildProfile is not { } child)
            return null;
        var profile = new UserSaveData(AppData.LastUserID)
        {
            Mail = AppData.LastUserMail,
            ID = AppData.LastUserID,
            RegistrationDate = Clock.Now.ToString("G", CultureInfo.CurrentCulture),
        };
        profile.AddChild(child);
        _legacy.HandOverTo(profile.UserChild);
        IsProfileNew = true;
        return profile;
    }
}
