using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The result panel of an official race: the clear or retire banner, the reward lines of a win or the
/// consolation of a loss, and the place marks. The screen that builds it hands over its parts.
/// </summary>
public sealed class RaceResultPanel
{
    /// <summary>Wraps the panel's parts; the clip is the panel's opening, <paramref name="clipSeconds"/> long.</summary>
    public RaceResultPanel(UiNode root, float clipSeconds)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = root;
        ClipSeconds = clipSeconds;
    }

    /// <summary>The panel.</summary>
    public UiNode Root { get; }

    /// <summary>Length of the opening clip in seconds.</summary>
    public float ClipSeconds { get; }

    /// <summary>The win banner.</summary>
    public UiNode? Clear { get; init; }

    /// <summary>The loss banner.</summary>
    public UiNode? Retire { get; init; }

    /// <summary>The reward lines of a win.</summary>
    public UiNode? Reward { get; init; }

    /// <summary>The consolation of a loss.</summary>
    public UiNode? RewardFail { get; init; }

    /// <summary>The three place marks; the first is a win's.</summary>
    public IReadOnlyList<UiNode> Ranks { get; init; } = [];

    /// <summary>The track's reward.</summary>
    public Label? BaseLabel { get; init; }

    /// <summary>The sponsor's line.</summary>
    public Label? SponsorLabel { get; init; }

    /// <summary>The epic part's line.</summary>
    public Label? EpicLabel { get; init; }

    /// <summary>The material line.</summary>
    public Label? MaterialLabel { get; init; }

    /// <summary>The audience line.</summary>
    public Label? AudienceLabel { get; init; }

    /// <summary>The total a win pays.</summary>
    public Label? TotalLabel { get; init; }

    /// <summary>True while the panel is shown.</summary>
    public bool Shown => Root.Visible;

    /// <summary>Plays the panel's opening; the screen listens to show its motion.</summary>
    public Action? Opened { get; set; }

    /// <summary>Sets the banners and the lines of a win or a loss.</summary>
    public void ShowOutcome(bool won)
    {
        SetShown(Reward, won);
        SetShown(RewardFail, !won);
        SetShown(Clear, won);
        SetShown(Retire, !won);
        for (var i = 0; i < Ranks.Count; i++)
        {
            SetShown(Ranks[i], won && i == 0);
        }
    }

    /// <summary>Writes the reward lines of a win in the short money form.</summary>
    public void ShowReward(RaceReward reward)
    {
        Write(BaseLabel, GameUI.MoneyText(reward.Base));
        Write(SponsorLabel, "+" + GameUI.MoneyText(reward.SponsorLine));
        Write(EpicLabel, "+" + GameUI.MoneyText(reward.Epic));
        Write(MaterialLabel, "+" + GameUI.MoneyText(reward.Material));
        Write(AudienceLabel, "+" + GameUI.MoneyText(reward.Audience));
        Write(TotalLabel, GameUI.MoneyText(reward.Total));
    }

    /// <summary>Shows the panel and starts its opening.</summary>
    public void Open()
    {
        Root.Visible = true;
        Opened?.Invoke();
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
