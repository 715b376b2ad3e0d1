using System.Numerics;

namespace Yorbline.Game;

/// <summary>The hub's sound manager and the player's stored sound options applied at start-up.</summary>
public partial class AccountManager
{
    /// <summary>Resource path of the sound manager's template.</summary>
    public const string AudioTemplatePath = "Prefabs/Audio";

    /// <summary>Stored float: 1 sound on, 0 sound off.</summary>
    public const string SoundKey = "mSound";

    /// <summary>Stored int: 1 lobby music on, 0 off.</summary>
    public const string MusicKey = "BGMSound";

    /// <summary>The sound manager made from its template under the hub, reached through the sound switch it offers.</summary>
    public ISoundSwitch? audio;

    static AccountManager() => StaticState.Register(static () => InterfaceVolume = 1f);

    /// <summary>Volume of the interface sounds: 1 with sound on, 0 with it off.</summary>
    public static float InterfaceVolume { get; private set; } = 1f;

    /// <summary>
    /// Applies the stored sound option: 0 switches sound off, 1 or more on, anything between keeps the switch as
    /// it is; a missing option is created as on. The lobby-music option is created as on when missing.
    /// </summary>
    public void OnSoundSetting()
    {
        var store = GameStores.Encrypted;
        var options = myAccount.instance?.account.opt;
        if (store.HasKey(SoundKey))
        {
            var stored = store.GetFloat(SoundKey);
            if (stored == 0f)
            {
                SetSoundSwitch(options, false);
            }
            else if (stored >= 1f)
            {
                SetSoundSwitch(options, true);
            }
        }
        else
        {
            store.SetFloat(SoundKey, 1f);
            SetSoundSwitch(options, true);
        }

        var on = options?.isSound ?? true;
        audio?.setOptSound(on);
        foreach (var track in Runtime.FindObjectsOfType<ISoundSwitch>())
        {
            if (!ReferenceEquals(track, audio))
            {
                track.setOptSound(on);
            }
        }

        if (!store.HasKey(MusicKey))
        {
            store.SetInt(MusicKey, 1);
        }
    }

    private static void SetSoundSwitch(OptionSetting? options, bool on)
    {
        InterfaceVolume = on ? 1f : 0f;
        if (options is not null)
        {
            options.isSound = on;
        }
    }

    /// <summary>Builds the sound manager from its template under the hub, unless the hub already has a child.</summary>
    private void CreateAudio()
    {
        if (Transform.Children.Count > 0)
        {
            return;
        }

        var made = Runtime.Resources.Instantiate(AudioTemplatePath);
        if (made is null)
        {
            return;
        }

        made.Transform.SetParent(Transform);
        made.Transform.LocalPosition = Vector3.Zero;
        made.Transform.LocalRotation = Quaternion.Identity;
        made.Transform.LocalScale = Vector3.One;
        audio = made.GetComponent<ISoundSwitch>();
    }
}

/// <summary>What follows the player's sound switch: the sound manager and the track sounds.</summary>
public interface ISoundSwitch
{
    /// <summary>Mutes (false) or unmutes (true) the sounds this owner plays.</summary>
    void setOptSound(bool on);
}
