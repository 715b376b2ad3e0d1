namespace Yorbline.Game;

/// <summary>The hub's sound manager and the player's stored sound options applied at start-up.</summary>
public partial class AccountManager
{
    /// <summary>Resource path of the sound manager's template.</summary>
    public const string AudioTemplatePath = "Prefabs/Audio";

    /// <summary>The sound manager, made when the hub wakes; every subsystem reaches sound through it.</summary>
    public AudioMgr? audio;

    /// <summary>Applies the stored sound options, creating them on the first run.</summary>
    public void OnSoundSetting()
    {
        var store = GameStores.Encrypted;
        var options = myAccount.instance?.account.opt;
        if (store.HasKey(SoundOptions.SoundKey))
        {
            var stored = store.GetFloat(SoundOptions.SoundKey);
            if (stored == 0f)
            {
                ApplySoundSwitch(options, false);
            }
            else if (stored >= 1f)
            {
                ApplySoundSwitch(options, true);
            }
        }
        else
        {
            store.SetFloat(SoundOptions.SoundKey, 1f);
            ApplySoundSwitch(options, true);
        }

        var on = SoundOptions.IsSoundOn;
        audio?.setOptSound(on);
        GameManager.instance.raceSoundsetting(on);
        if (!store.HasKey(SoundOptions.MusicKey))
        {
            store.SetInt(SoundOptions.MusicKey, 1);
        }
    }

    private static void ApplySoundSwitch(OptionSetting? options, bool on)
    {
        InterfaceSound.Volume = on ? 1f : 0f;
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
        made.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        made.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        made.Transform.LocalScale = System.Numerics.Vector3.One;
        audio = made.GetComponent<AudioMgr>();
    }
}
