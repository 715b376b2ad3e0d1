using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>The PVP help's animation: the accelerator clip, then the gear-shift clip, in a loop while the help is open.</summary>
#pragma warning disable CS8981 // The help keeps the name the PVP screens know it by.
public sealed class pvpTutoCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>Clip that shows holding the accelerator for the launch.</summary>
    public const string AccelClip = "Tuto_Accel";

    /// <summary>Clip that shows shifting gear at the right moment.</summary>
    public const string GearClip = "Tuto_Gear";

    /// <summary>The help page opened: the loop starts from the first clip's start.</summary>
    public void OnAniStart() => StartRoutine(nameof(OnAni), OnAni());

    /// <summary>The help page closed: the loop ends.</summary>
    public void OnAniStop()
    {
        StopRoutine(nameof(OnAni));
        Owner.GetComponent<ClipPlayer>()?.Stop();
    }

    /// <summary>Plays the two clips in turn until stopped.</summary>
    public IEnumerator OnAni()
    {
        var player = Owner.GetComponent<ClipPlayer>();
        var accel = player?.Find(AccelClip);
        var gear = player?.Find(GearClip);
        if (player is null || accel is null || gear is null)
        {
            yield break;
        }

        while (true)
        {
            accel.Time = 0f;
            accel.Speed = 1f;
            player.Play(AccelClip);
            yield return Wait.Seconds(accel.Length);
            gear.Time = 0f;
            gear.Speed = 1f;
            player.Play(GearClip);
            yield return Wait.Seconds(gear.Length);
        }
    }
}
