namespace Yorbline.Game;

/// <summary>The player's two sound options as stored, and the live sound switch of the account.</summary>
public static class SoundOptions
{
    /// <summary>Stored float: 1 sound on, 0 sound off.</summary>
    public const string SoundKey = "mSound";

    /// <summary>Stored int: 1 lobby music on, 0 off.</summary>
    public const string MusicKey = "BGMSound";

    /// <summary>
    /// The live sound switch, the account's <c>isSound</c>. Before the account exists the switch reads as on,
    /// the value a new account starts with.
    /// </summary>
    public static bool IsSoundOn => myAccount.instance?.account.opt?.isSound ?? true;

    /// <summary>True when the stored sound option is exactly 0; a missing option counts as on, as it is created.</summary>
    public static bool StoredSoundOff => GameStores.Encrypted.GetFloat(SoundKey, 1f) == 0f;

    /// <summary>The stored lobby-music option; a missing option reads as 1, the value it is created with.</summary>
    public static int StoredMusic => GameStores.Encrypted.GetInt(MusicKey, 1);
}
