using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The player's options record.</summary>
public sealed class OptionSetting
{
    /// <summary>Characters a local user id is drawn from.</summary>
    public const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>Size of the shuffled index table; one short of the alphabet, so the last character never appears.</summary>
    public const int IndexTableSize = 35;

    /// <summary>Characters after the "S-" prefix.</summary>
    public const int IdLength = 10;

    public bool isHighQuality;
    public bool isSound = true;
    public string? userID;
    public string? currentVersion;
    public int language;

    /// <summary>Sets the defaults and a fresh local user id.</summary>
    public void Init()
    {
        isHighQuality = false;
        isSound = true;
        userID = btnInitPass_Click();
        currentVersion = null;
        language = 0;
    }

    /// <summary>A new local user id: "S-" and ten distinct characters from a shuffled index table.</summary>
    public static string btnInitPass_Click()
    {
        var random = Runtime.Current.Random;
        Span<int> table = stackalloc int[IndexTableSize];
        for (var i = 0; i < IndexTableSize; i++)
        {
            table[i] = i;
        }

        for (var i = 0; i < IndexTableSize; i++)
        {
            var j = random.Next(0, IndexTableSize);
            (table[i], table[j]) = (table[j], table[i]);
        }

        var id = new char[IdLength];
        for (var i = 0; i < IdLength; i++)
        {
            id[i] = IdAlphabet[table[i]];
        }

        return "S-" + new string(id);
    }
}
