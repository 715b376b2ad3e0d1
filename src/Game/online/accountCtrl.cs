using System.Collections;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The profile window of the PVP lobby: nickname, flag and picture, and the six leagues with their entry scores,
/// the current one marked with the player's progress through it. Nick and flag change through the lobby's popups;
/// the picture comes from the host's gallery once the host grants the storage permission.
/// </summary>
#pragma warning disable CS8981 // The window keeps the name the PVP screens know it by.
public sealed class accountCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>The top-tier row of each of the six leagues, lowest first.</summary>
    public static readonly IReadOnlyList<int> LeagueRows = [8002, 8005, 8008, 8011, 8014, 8017];

    /// <summary>The lobby manager whose popups change the nick and the flag.</summary>
    public pvpmgr? Manager;

    /// <summary>A picture pick is under way; further presses are ignored.</summary>
    public bool bClick { get; private set; }

    /// <summary>Raised when the nick, the flag or the picture has changed.</summary>
    public event Action? Changed;

    /// <summary>Each league's gauge fill and whether it is the player's, lowest league first.</summary>
    public static (float Fill, bool Current)[] LeagueGauges(pvpAccount profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var own = pvpraceStatus.Get(profile.pvpRaceId).Rank;
        var gauges = new (float, bool)[LeagueRows.Count];
        foreach (var id in LeagueRows)
        {
            var q = pvpraceStatus.Get(id);
            var fill = 0f;
            if (q.Rank == own)
            {
                var s = profile.pvpRaceScore;
                var above = s - q.Rank_Ref;
                var span = q.Rank_Point - q.Rank_Ref;
                fill = s != 0 && above > 0 && span > 0 ? (float)above / span : 0f;
            }
            else if (q.Rank < own)
            {
                fill = 1f;
            }

            gauges[q.Rank - 1] = (fill, q.Rank == own);
        }

        return gauges;
    }

    /// <summary>The nickname button: on a changed nick the window shows it.</summary>
    public void OnChangeNick() => Manager?.OnChangeNick(changed =>
    {
        if (changed)
        {
            Changed?.Invoke();
        }
    });

    /// <summary>The flag button: on a changed flag the window shows it.</summary>
    public void OnChangeFlag() => Manager?.OnChangeflag(changed =>
    {
        if (changed)
        {
            Changed?.Invoke();
        }
    });

    /// <summary>The picture was pressed: the host is asked for the permission, once at a time; in the editor the picture can't be changed.</summary>
    public void OnPickupImage()
    {
        if (GamePlatform.IsEditor || bClick || Runtime.GetService<IPicturePicker>() is null)
        {
            return;
        }

        bClick = true;
        StartRoutine(nameof(permissionReqeust), permissionReqeust());
    }

    /// <summary>Waits for the host's permission answer: granted opens the gallery, refused ends the pick.</summary>
    public IEnumerator permissionReqeust()
    {
        var hub = AccountManager.instance;
        var picker = Runtime.GetService<IPicturePicker>();
        hub.setPermissionInfo = 0;
        picker?.RequestPermission();
        while (true)
        {
            if (hub.setPermissionInfo == 1)
            {
                hub.setPermissionInfo = 0;
                Utility.Log("AndroidPicker");
                picker?.Pick(OnImageLoad, OnError, OnCancel);
                yield break;
            }

            if (hub.setPermissionInfo == 2)
            {
                hub.setPermissionInfo = 0;
                bClick = false;
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>The gallery delivered a file: it becomes the player's picture. False when the hub refused it and nothing changed.</summary>
    public bool OnImageLoad(string path)
    {
        var hub = AccountManager.instance;
        var taken = hub.setUserImage(path);
        if (taken && PVPmgr.instance is { } holder)
        {
            hub.getMyTexture = hub.loadUserImage(holder.pvp.userImageName);
            Changed?.Invoke();
        }

        bClick = false;
        return taken;
    }

    /// <summary>The gallery failed.</summary>
    public void OnError(string message)
    {
        bClick = false;
        Utility.Log("Error : " + message);
    }

    /// <summary>The player closed the gallery.</summary>
    public void OnCancel()
    {
        bClick = false;
        Utility.Log("Cancel by user");
    }
}
