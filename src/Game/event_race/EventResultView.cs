using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The event result panel's parts that the race fills: time, nuts, the nut's picture and win or loss.</summary>
public sealed class EventResultView(UiNode root)
{
    /// <summary>The panel.</summary>
    public UiNode Root { get; } = root;

    /// <summary>The race time.</summary>
    public Label? Time { get; init; }

    /// <summary>The nuts of the level.</summary>
    public Label? Nuts { get; init; }

    /// <summary>The nuts the material bonus adds.</summary>
    public Label? Bonus { get; init; }

    /// <summary>The win mark.</summary>
    public UiNode? Win { get; init; }

    /// <summary>The loss mark.</summary>
    public UiNode? Lose { get; init; }

    /// <summary>Shows the picture of a nut kind.</summary>
    public Action<NutKind>? NutPicture { get; init; }

    /// <summary>Writes the race time.</summary>
    public void SetTime(string text)
    {
        if (Time is not null)
        {
            Time.Text = text;
        }
    }

    /// <summary>Writes the level's nuts and the bonus.</summary>
    public void SetNuts(string nuts, string bonus)
    {
        if (Nuts is not null)
        {
            Nuts.Text = nuts;
        }

        if (Bonus is not null)
        {
            Bonus.Text = bonus;
        }
    }

    /// <summary>Shows the picture of a nut kind.</summary>
    public void ShowNut(NutKind kind) => NutPicture?.Invoke(kind);

    /// <summary>Shows the win mark or the loss mark.</summary>
    public void ShowOutcome(bool won)
    {
        if (Win is not null)
        {
            Win.Visible = won;
        }

        if (Lose is not null)
        {
            Lose.Visible = !won;
        }
    }
}
