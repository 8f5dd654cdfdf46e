using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Switches the developer mode and its overlay on and off when a hidden spot has been tapped often enough.</summary>
public sealed class DevelopersModeController : Component
{
    private const int CountOfPressForDeveloperManipulation = 10;

    private int _knockCount;
    private DeveloperCanvas? _activeDevCanvas;

    public static DevelopersModeController Instance => Stage.Current.Service<DevelopersModeController>();

    /// <summary>The mode, its switch for the menu's scroll settings, or whether its dialog is up, has changed.</summary>
    public Signal ChangeToggleAction { get; } = new();

    public bool IsDialogOpen => _activeDevCanvas?.IsDialogOpen == true;

    /// <summary>Erases the device's and the profile's saves, and starts as at a first launch.</summary>
    public static void ResetApp()
    {
        GeneralApplicationData.Authorized = false;
        SaveManager.RemoveAllSaves();
        GameProcessController.Instance.Kill();
    }

    public void KnockKnock()
    {
        if (++_knockCount < CountOfPressForDeveloperManipulation)
            return;
        _knockCount = 0;
        var isOn = AppSaveData.Instance.IsDeveloper = !AppSaveData.Instance.IsDeveloper;
        MenuElementSoundStorage.Play(isOn ? MenuSoundType.CoinShake : MenuSoundType.Wrong);
        ShowOverlay(isOn);
        ChangeToggleAction.Emit();
    }

    protected override void OnStart() => ShowOverlay(AppSaveData.Instance.IsDeveloper);

    private void ShowOverlay(bool isShown)
    {
        _activeDevCanvas?.Parent?.Destroy();
        _activeDevCanvas = isShown ? Add(new Canvas()).Add(new DeveloperCanvas()) : null;
    }
}
