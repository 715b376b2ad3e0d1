namespace Yorbline.Game;

/// <summary>The popup openers of the menu: the prestige question and the cloud save and load questions.</summary>
public partial class GameUI
{
    /// <summary>
    /// Game seconds after a cloud answer before the failure notice shows: past the moment the closed question
    /// hands the back slot back, so the notice takes the window's close action beneath it and not an empty slot.
    /// </summary>
    public const float CloudFailureDelaySeconds = 2f * WindowCtrl.RestoreDelaySeconds;

    /// <summary>The recovery-code entry of the cloud-load dialog.</summary>
    public readonly loadCloudScript codeEntry = new();

    /// <summary>The epic set-1 ability of a part, 0 while the part is at level 0.</summary>
    public float EpicAbility(int id) => EpicSet1Ability(id);

    /// <summary>Asks whether to prestige; a coin price other than 0 shows the coin part of the question.</summary>
    public void OnUsePrestige(Action<bool>? callback, int coins)
    {
        Popup.setInitailzePrestiage(0, coins);
        Popup.registerCallback(callback);
    }

    /// <summary>The cloud save question (mode not 0) or the cloud load question with its recovery code (mode 0).</summary>
    public void onUseCloud(Action<bool>? callback, int mode)
    {
        if (mode != 0)
        {
            Popup.setInitailze(PopupPanel.CloudSave);
            Popup.registerCallback1(callback);
            return;
        }

        Popup.setInitailze(PopupPanel.CloudLoad);
        codeEntry.setLoad();
        Popup.registerCallbackLoad(callback);
    }

    /// <summary>
    /// A cloud save that could not reach the cloud: the curtain opens, the sound comes back and the team is
    /// told so. The message goes up once the question has closed and given the back slot back.
    /// </summary>
    public void CloudFail() => OpenCloudCurtain(() =>
    {
        ResumeCloudSounds();
        Invoke(nameof(ShowCloudFailure), ShowCloudFailure, CloudFailureDelaySeconds);
    });

    /// <summary>Shows the no-connection notice.</summary>
    public void ShowCloudFailure() => Popup.ServerPopUp(0);
}
