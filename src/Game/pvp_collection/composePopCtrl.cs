using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

// The popup keeps the name the PVP lobby's popup host knows it by.
#pragma warning disable CS8981
/// <summary>
/// The merge result: rolls the chance, raises the target's class on success, removes the materials either
/// way, and shows the target with its class. While it shows it holds the back slot.
/// </summary>
public sealed class composePopCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Game seconds after the result closes before the back slot comes back.</summary>
    public const float FollowDelaySeconds = 0.1f;

    /// <summary>The result panel.</summary>
    public UiNode? panel;

    /// <summary>Fills the panel with the target after the roll, and whether it climbed.</summary>
    public Action<PVPCarInfo, bool>? showResult;

    /// <summary>The caller's answer.</summary>
    public Action<bool>? finishCallback;

    /// <summary>The back-slot action the panel displaced.</summary>
    public Action? backCall;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    /// <summary>Rolls the merge of <paramref name="materials"/> into <paramref name="target"/> and shows the outcome.</summary>
    public void composeResult(int target, IReadOnlyList<int> materials, Action<bool> answer)
    {
        var outcome = PvpMerge.Merge(Runtime.Random, Profile, target, materials);
        if (outcome is not { } merged)
        {
            answer?.Invoke(false);
            return;
        }

        finishCallback = answer;
        var manager = GameManager.instance;
        backCall = manager.OnBack;
        manager.OnBack = Close;
        Owner.SetActive(true);
        showResult?.Invoke(merged.Target, merged.Success);
        if (panel is not null)
        {
            panel.Visible = true;
            panel.BringToFront();
        }
    }

    /// <summary>The OK button: answers and closes.</summary>
    public void OnOk()
    {
        if (GameManager.instance.OnBack == Close)
        {
            GameManager.RunAndClearBack();
        }
        else
        {
            Close();
        }
    }

    private void Close()
    {
        if (GameManager.instance.OnBack == Close)
        {
            GameManager.instance.OnBack = null;
        }

        var callback = finishCallback;
        finishCallback = null;
        callback?.Invoke(true);
        if (panel is not null)
        {
            panel.Visible = false;
        }

        Invoke(nameof(setActionCallback), setActionCallback, FollowDelaySeconds);
    }

    /// <summary>Puts the displaced back-slot action back, unless a window opened since has taken the slot.</summary>
    public void setActionCallback()
    {
        if (GameManager.instance.OnBack is null)
        {
            GameManager.instance.OnBack = backCall;
        }
    }
}
