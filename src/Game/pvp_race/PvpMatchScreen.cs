using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The matching screen between the PVP lobby and the race: the player's card and the rival's, each with nick,
/// flag, picture and the entry fee, the portraits cycling on the rival's card while a rival is sought, and the
/// Refresh and Back buttons when none was found.
/// </summary>
public sealed class PvpMatchScreen
{
    /// <summary>Flag shown for a rival whose flag code is too short to be one.</summary>
    public const string FallbackFlag = "us";

    /// <summary>The screen.</summary>
    public UiNode? Root { get; set; }

    /// <summary>The Refresh button.</summary>
    public UiNode? Refresh { get; set; }

    /// <summary>The Back button.</summary>
    public UiNode? Back { get; set; }

    /// <summary>The player's nick and flag code.</summary>
    public (string Nick, string Flag) Me { get; set; } = (string.Empty, string.Empty);

    /// <summary>The rival's nick and flag code; the flag is empty (hidden) until a rival is found.</summary>
    public (string Nick, string Flag) Other { get; set; } = (string.Empty, string.Empty);

    /// <summary>The player's own picture as JPEG bytes, or null for the stock portrait.</summary>
    public byte[]? MePicture { get; set; }

    /// <summary>The rival's downloaded picture as JPEG bytes, or null for the portrait in <see cref="OtherPortrait"/>.</summary>
    public byte[]? OtherPicture { get; set; }

    /// <summary>The built-in portrait on the rival's card.</summary>
    public int OtherPortrait { get; set; } = pvpAICarStat.DefaultPortrait;

    /// <summary>The entry fee shown on both cards.</summary>
    public int Fee { get; set; }

    /// <summary>The fee is in badges (city race); otherwise in cubes.</summary>
    public bool City { get; set; }

    /// <summary>A rival was found and the screen opens onto the race.</summary>
    public bool Matched { get; set; }

    /// <summary>The flag a rival's code shows as.</summary>
    public static string FlagOf(string? code) => code is { Length: >= 2 } ? code : FallbackFlag;

    /// <summary>Shows or hides Refresh and Back.</summary>
    public void ShowButtons(bool shown)
    {
        if (Refresh is not null)
        {
            Refresh.Visible = shown;
        }

        if (Back is not null)
        {
            Back.Visible = shown;
        }
    }

    /// <summary>Shows or hides the screen.</summary>
    public void Show(bool shown)
    {
        if (Root is not null)
        {
            Root.Visible = shown;
        }
    }
}
